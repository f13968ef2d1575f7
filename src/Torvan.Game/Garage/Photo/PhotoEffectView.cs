using Torvan.Art.Skies;

namespace Torvan.Game.Garage.Photo;

/// <summary>Develops its camera's picture into a print, over a second, each time it is enabled.</summary>
public sealed class PhotoEffect : Component
{
    const string Intensity = "_Intensity";
    const float FadeTime = 1;

    ScreenEffect? material;

    protected override void OnEnable()
    {
        var print = material = new(ScreenShaders.PhotoShader);
        Object.Require<Camera>().Effects.Add(print);
        Tween.Value(this, 0, 1, FadeTime, value => print[Intensity] = value);
    }

    protected override void OnDisable() => Object.Get<Camera>()?.Effects.Remove(material!);
}

/// <summary>Shows the effect on the garage camera while a shot is being taken.</summary>
public sealed class PhotoEffectView : View
{
    PhotoEffect? effect;

    public void DoPhotoEffect()
    {
        FinalizePhotEffect();
        effect = Object.Add(new PhotoEffect());
    }

    public void FinalizePhotEffect() => effect?.DestroyNow();
}

public sealed class PhotoEffectMediator : EventMediator<PhotoEffectView>
{
    public override void OnRegister()
    {
        OnContext(PhotoEffectEvent.RequestPhotoEffect, view.DoPhotoEffect);
        OnContext(PhotoEffectEvent.FinalizePhotoEffect, view.FinalizePhotEffect);
    }
}
