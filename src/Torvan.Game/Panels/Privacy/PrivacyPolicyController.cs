using Torvan.Platform;

namespace Torvan.Game.Panels.Privacy;

/// <summary>Stays over the garage until the player has accepted the privacy policy.</summary>
public sealed class PrivacyPolicyController : Component
{
    public const string TemplatePath = "GUI/PrivacyPolicyPanel";

    public static bool IsAccepted => StoredSettings.GetInt(StoredKeys.PrivacyPolicy) == 1;

    public static SceneObject Build()
    {
        var panel = new PrivacyPolicyController();
        return Theme.Dialog(panel, Theme.Heading().Translated("PrivacyTitle"),
            Theme.Symbol(Icon.Shield, 76, Theme.Cyan, Theme.Ink),
            Theme.Body().Translated("PrivacyDescription"),
            Theme.Row(
                Theme.TextButton(Tone.Blue, "PrivacyPolicyButton", OnPrivacyPolicyClick, width: 284),
                Theme.PrimaryButton("AcceptButton", panel.OnAcceptClick))).With(new Overlay(Overlay.Layer.Screen));
    }

    public static void OnPrivacyPolicyClick() =>
        Runtime.Host.Open(ServiceSettings.Address("privacyPolicyUrl") ?? new Uri(Path.Combine(Resources.Folder, "privacy.html")));

    public void OnAcceptClick()
    {
        StoredSettings.Set(StoredKeys.PrivacyPolicy, 1);
        StoredSettings.Flush();
        Object.Destroy();
    }
}
