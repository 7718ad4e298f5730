namespace Mudpaw.Progression;

/// <summary>
/// The pyramid on the sands: five crystals and four final ones that light up, and the stones that cover them, which
/// slide or fade away as the pieces are restored. With the last piece the pyramid is whole: its crystals stay lit, the
/// fallen blocks are cleared away and the colonnade behind it stands again.
/// </summary>
public sealed class PyramidBehaviour : Singleton<PyramidBehaviour>
{
    private const float CrystalFade = 1;
    private const float PulseScale = 2;
    private const float PulseHalf = 0.2f;
    private const int PulsePasses = 4;
    private const float PulseDelay = 0.5f;
    private const float CrystalWait = 1.8f;
    private const float SlideSeconds = 4;
    private const float FadeSeconds = 2;
    private const float SlideDelay = 2;
    private const int LastCrystalPart = 5;
    private const int CoverOnlyPart = 6;
    private const int FirstFinalPart = 7;
    private const int LastPart = 10;
    private const string BrokenColonnade = "location2bgscene/pyramid/ruin";
    private const string RestoredColonnade = "location2bgscene/pyramid/ruin-restored";

    public required IReadOnlyList<SpriteVisual> _crystals { get; init; }

    public required IReadOnlyList<SpriteVisual> _finalCrystals { get; init; }

    public required SceneObject _quest1 { get; init; }

    public required SceneObject _quest2 { get; init; }

    public required SceneObject _quest31 { get; init; }

    public required SceneObject _quest32 { get; init; }

    public required SceneObject _quest61 { get; init; }

    public required SceneObject _quest62 { get; init; }

    public required SceneObject _questF1 { get; init; }

    public required SceneObject _questF2 { get; init; }

    public required SpriteVisual _quest4 { get; init; }

    public required SpriteVisual _quest5 { get; init; }

    public required SpriteVisual _quest6Crystal { get; init; }

    /// <summary>The broken colonnade that stands behind the pyramid, when the surface has one.</summary>
    public static SpriteVisual? Colonnade => Stage.Roots
        .SelectMany(root => root.Tree())
        .Select(node => node.Find<SpriteVisual>())
        .FirstOrDefault(picture => picture?.Sprite?.Id is BrokenColonnade or RestoredColonnade);

    /// <summary>Shows piece n restored, at once when not animated, as a load does.</summary>
    public IEnumerator<Wait> ShowPart(int n, bool isAnimate)
    {
        var tc = isAnimate ? 1 : 0;
        if (_crystals.Count == 0 || _finalCrystals.Count == 0)
            yield break;

        if (n is >= 1 and <= LastCrystalPart)
        {
            LightUp(_crystals[n - 1], isAnimate);
            yield return Wait.RealSeconds(CrystalWait * tc);
        }
        else if (n is >= FirstFinalPart and <= LastPart)
        {
            LightUp(_finalCrystals[n - FirstFinalPart], isAnimate);
            yield return Wait.RealSeconds(CrystalWait * tc);
            if (n != LastPart)
                yield break;
        }
        else if (n != CoverOnlyPart)
        {
            yield break;
        }

        yield return Wait.RealSeconds(Uncover(n, isAnimate) * tc);
    }

    private static void LightUp(SpriteVisual crystal, bool isAnimate)
    {
        crystal.Object.Active = true;
        if (!isAnimate)
            return;

        crystal.Color = Color.White.WithAlpha(0);
        Animate(crystal.Object).Fade(crystal, 1, CrystalFade);
        Animate(crystal.Object).Delay(PulseDelay).Scale(PulseScale, PulseHalf).Yoyo(PulsePasses);
    }

    /// <summary>Moves and fades the covers of a piece, and answers how long to wait after them.</summary>
    private float Uncover(int n, bool isAnimate)
    {
        switch (n)
        {
            case 1:
                Slide(_quest1, new(1.289f, -0.57f), 0, isAnimate);
                return SlideSeconds;
            case 2:
                Slide(_quest2, new(0.303f, -3.832f), 0, isAnimate);
                return SlideSeconds;
            case 3:
                Slide(_quest31, new(0.369f, -2.186f), 0, isAnimate);
                Slide(_quest32, new(-2.483f, -1.97f), 0, isAnimate);
                return SlideSeconds;
            case 4:
                FadeOut(_quest4, isAnimate);
                return FadeSeconds;
            case 5:
                FadeOut(_quest5, isAnimate);
                return FadeSeconds;
            case CoverOnlyPart:
                Slide(_quest61, new(0.07f, -2.7f), SlideDelay, isAnimate);
                Slide(_quest62, new(-2.54f, -2.59f), SlideDelay, isAnimate);
                FadeOut(_quest6Crystal, isAnimate);
                return SlideDelay + SlideSeconds;
            default:
                Slide(_questF1, new(0.42f, -1.86f), SlideDelay, isAnimate);
                Slide(_questF2, new(-2.17f, -1.81f), SlideDelay, isAnimate);
                MakeWhole(isAnimate);
                return SlideDelay + SlideSeconds;
        }
    }

    // The final crystals keep their light in the sockets round the door, where an empty socket would look broken.
    private void MakeWhole(bool isAnimate)
    {
        foreach (var rubble in new[] { _quest1, _quest2 })
            FadeOut(rubble.Get<SpriteVisual>(), isAnimate);

        if (Colonnade is { } ruin)
            ruin.Sprite = Assets.Sprite(RestoredColonnade);
    }

    private static void Slide(SceneObject cover, Vector2 to, float delay, bool isAnimate)
    {
        if (isAnimate)
            Animate(cover).Delay(delay).Move(to, SlideSeconds);
        else
            cover.LocalPosition = to;
    }

    private static void FadeOut(SpriteVisual piece, bool isAnimate)
    {
        if (isAnimate)
            Animate(piece.Object).Fade(piece, 0, FadeSeconds);
        else
            piece.Alpha = 0;
    }

    // The pyramid is shown while the game's time may be stopped.
    private static Tween Animate(SceneObject piece) => Tween.On(piece).Unscaled();
}
