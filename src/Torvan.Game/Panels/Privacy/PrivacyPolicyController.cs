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
                Theme.TextButton(Tone.Blue, "PrivacyPolicyButton", () => OnPrivacyPolicyClick(panel.Object), width: 284),
                Theme.PrimaryButton("AcceptButton", panel.OnAcceptClick))).With(new Overlay(Overlay.Layer.Screen));
    }

    /// <summary>Opens the policy in the browser, or, where there is none, says over this screen where the policy is.</summary>
    public static void OnPrivacyPolicyClick(SceneObject screen)
    {
        var address = ServiceSettings.Address("privacyPolicyUrl") ?? new Uri(Path.Combine(Resources.Folder, "privacy.html"));
        if (!Runtime.Host.Open(address))
            screen.Parent?.Add(PrivacyPolicyPlace.Build(address, screen));
    }

    public void OnAcceptClick()
    {
        StoredSettings.Set(StoredKeys.PrivacyPolicy, 1);
        StoredSettings.Flush();
        Object.Destroy();
    }
}
