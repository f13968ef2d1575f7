namespace Torvan.Game.Panels.Privacy;

/// <summary>Says where the privacy policy is, for a system that has no browser to show it in.</summary>
/// <param name="beneath">Hidden while this is open, so that its card and ribbon do not show around this one.</param>
public sealed class PrivacyPolicyPlace(SceneObject beneath) : Component
{
    public static SceneObject Build(Uri address, SceneObject beneath)
    {
        var (place, where) = (new PrivacyPolicyPlace(beneath), Theme.Body(18));
        where.Text = address.IsFile ? address.LocalPath : address.AbsoluteUri;
        where.Colour = Theme.Cyan;
        return Theme.Dialog(place, Theme.Heading().Translated("PrivacyTitle"),
            Theme.Body().Translated("PrivacyPolicyElsewhere"),
            where,
            Theme.PrimaryButton("ConfirmButton", place.Close)).With(new Overlay(Overlay.Layer.Popup));
    }

    protected override void OnEnable() => beneath.Active = false;

    void Close()
    {
        beneath.Active = true;
        Object.Destroy();
    }

    protected override void OnUpdate()
    {
        if (Overlay.BackKeyFor(this))
            Close();
    }
}
