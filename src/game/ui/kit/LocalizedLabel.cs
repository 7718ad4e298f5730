/*
 * Writes its key's text into the label whenever the key is set, the component is enabled or the
 * language changes.
 */
namespace Mudpaw.UI;

/// <summary>Keeps a label showing one key's text in the current language.</summary>
public sealed class LocalizedLabel(Label label) : Component
{
    public string? Key
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    protected override void OnEnable()
    {
        Texts.LanguageChanged += Translate;
        // Catches up with a language change missed while disabled and unsubscribed.
        Translate();
    }

    protected override void OnDisable() => Texts.LanguageChanged -= Translate;

    private void Translate()
    {
        if (Key is not null)
            label.Text = Texts.Get(Key);
    }
}
