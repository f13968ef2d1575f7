namespace Torvan.Engine.Localisation;

/// <summary>Keeps the label on its object showing the text of a key in the current language.</summary>
public sealed class Translate(string key = "") : Component
{
    Label? text;

    /// <summary>When empty, the object's name serves, or else the label's first text.</summary>
    public string Key { get; private set; } = key;

    public void SetKey(string key)
    {
        Key = key;
        Apply();
    }

    protected internal override void OnWake()
    {
        text = Object.Get<Label>();
        if (text == null)
            return;
        if (Key.Length == 0)
            Key = Object.Name.Length > 0 ? Object.Name : text.Text;
        Texts.LanguageChanged += Apply;
        Apply();
    }

    protected internal override void OnDestroy() => Texts.LanguageChanged -= Apply;

    // Labels join and order Arabic themselves, so it differs only in keeping its text where a key is missing.
    void Apply() => text?.Text = Texts.Language.Code == "ar" ? Texts.Find(Key) ?? text.Text : Texts.Get(Key);
}

public static class TranslatedLabels
{
    public static Label Translated(this Label label, string key) => label.With(new Translate(key));
}
