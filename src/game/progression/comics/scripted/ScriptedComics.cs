namespace Mudpaw.Progression;

/// <summary>
/// A comic whose pages are pictures of its own screen, shown by a fixed sequence. Each picture waits for the comics
/// voice to fall silent; a click does nothing.
/// </summary>
public abstract class ScriptedComics(ComicsSettings settings, ScriptedComicsParts parts) : AbstractComics(settings)
{
    public const string ShowArrow = "ShowArrow";
    public const string HideArrow = "HideArrow";

    private static readonly Color Black = new(0, 0, 0, 1);
    private static readonly Color ClearBlack = new(0, 0, 0, 0);

    protected ScriptedComicsParts Parts => parts;

    public void SetSubs(string code) => parts.subText.Showing(code);

    /// <summary>Picture k, faded with the zoom.</summary>
    protected ComicsImageEntry Picture(int k) => new(parts.images[k], minAlpha, maxAlpha);

    protected ComicsImageEntry Background(float offset = 0) =>
        new(parts.background, ClearBlack, Black) { offset = offset, needChangeScale = false };

    protected IEnumerator<Wait> FadeIn(params ComicsImageEntry[] images) => FadeEnumerator(images, true);

    protected IEnumerator<Wait> FadeOut(params ComicsImageEntry[] images) => FadeEnumerator(images, false);

    /// <summary>Shows a subtitle and waits until the voice is silent.</summary>
    protected IEnumerator<Wait> Say(string key)
    {
        SetSubs(key);
        parts.subText.Object.Active = true;
        yield return Wait.Until(() => tapped);
    }

    protected void HideSubtitle() => parts.subText.Object.Active = false;

    protected void PlayArrow(string clip) => parts.skipButton.PlayForwards(clip);

    protected void ShowBackgroundAtOnce(bool black) => parts.background.Color = black ? Black : ClearBlack;

    /// <summary>Ends the comic as every comic ends: the game runs on and the comics sound is left.</summary>
    protected void Close(bool resumeGame)
    {
        if (resumeGame)
            Clock.Scale = 1;

        Object.Active = false;
    }

    protected static void MarkSeen(string key)
    {
        Preferences.Set(key, 1);
        Preferences.Flush();
    }

    protected override void OnFrame()
    {
        if (parts.skipButton.IsPlaying)
            parts.skipButton.Advance(Clock.RealDelta);
    }
}

/// <summary>What a scripted comic's screen is made of.</summary>
public sealed record ScriptedComicsParts(Image background, Image[] images, Label subText, ClipPlayer skipButton);
