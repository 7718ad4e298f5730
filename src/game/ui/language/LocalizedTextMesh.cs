/*
 * Sets the text and size of the TextMesh on the same object at start, on each language change and
 * when SetKey gives a new key.
 */
namespace Mudpaw.UI;

/// <summary>Keeps the text mesh beside it in the player's language, in lower case.</summary>
public sealed class LocalizedTextMesh(string key = "INSERT_KEY_HERE") : Component
{
    private float? maxSize;

    public string localizedKey { get; private set; } = key;

    /// <summary>Only the type follows the language; the text stays.</summary>
    public bool onlyFont { get; init; }

    public bool ignoreFontChange { get; init; }

    public void SetKey(string newKey)
    {
        localizedKey = newKey;
        OnChangeLanguage();
    }

    public void OnChangeLanguage()
    {
        var textObject = Object.Get<TextMesh>();
        // Kept from the first call only, so that each language's reduction is taken from the
        // starting size and reductions don't add up.
        maxSize ??= textObject.FontSize;
        // A key without a text blanks the mesh.
        if (!onlyFont)
            textObject.Text = Texts.Has(localizedKey) ? localizedKey.Localize().ToLower(Texts.Culture) : "";

        var pointsSmaller = LanguageController.CurrentSpecificFont?.differenceWithDefault ?? 0;
        if (!ignoreFontChange)
            textObject.FontSize = maxSize.Value - pointsSmaller / Sprite.ArtUnitsPerCell;
    }

    protected override void OnStart()
    {
        Texts.LanguageChanged += OnChangeLanguage;
        OnChangeLanguage();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => Texts.LanguageChanged -= OnChangeLanguage;
}
