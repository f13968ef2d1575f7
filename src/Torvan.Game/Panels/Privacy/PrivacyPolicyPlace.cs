namespace Torvan.Game.Panels.Privacy;

/// <summary>Says where the privacy policy is, for a system that has no browser to show it in.</summary>
public sealed class PrivacyPolicyPlace : Component
{
    public static SceneObject Build(Uri address)
    {
        var (place, where) = (new PrivacyPolicyPlace(), Theme.Body(18));
        where.Text = address.IsFile ? address.LocalPath : address.AbsoluteUri;
        where.Colour = Theme.Cyan;
        return Theme.Dialog(place, Theme.Heading().Translated("PrivacyTitle"),
            Theme.Body().Translated("PrivacyPolicyElsewhere"),
            where,
            Theme.PrimaryButton("ConfirmButton", place.Close)).With(new Overlay(Overlay.Layer.Popup));
    }

    void Close() => Object.Destroy();

    protected override void OnUpdate()
    {
        if (Overlay.BackKeyFor(this))
            Close();
    }
}
