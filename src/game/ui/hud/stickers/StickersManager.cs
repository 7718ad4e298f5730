/*
 * Stickers are registered while the scene is built; OnStart then gives each one not yet clicked a
 * click handler and a StickerArrowShow. That component asks for an arrow whenever its sticker is
 * enabled. A click stores the fact in Preferences and removes the arrow. Arrows are kept by type,
 * so a sticker has at most one.
 */
namespace Mudpaw.UI;

public sealed record StickerWidget(StickerType StickerTypeValue, SceneObject GO);

/// <summary>Knows the HUD's stickers, and points an arrow at each until the player has clicked it once.</summary>
public sealed class StickersManager : Singleton<StickersManager>
{
    private const string ShownKeyPrefix = "StickersShow_";
    private const float ArrowScale = 150;
    private const float ArrowDistance = 50;
    private const float ArrowSwing = 20;

    private readonly List<StickerWidget> _stickers = [];
    private readonly Dictionary<StickerType, SceneObject> _arrowList = [];

    /// <summary>Makes a sticker known. Call it while the scene is being built.</summary>
    public void Register(StickerType type, SceneObject sticker) => _stickers.Add(new StickerWidget(type, sticker));

    /// <summary>
    /// Null for None and for a type that was not registered; StickerOf turns that null into an
    /// exception.
    /// </summary>
    public StickerWidget? GetStickersWidget(StickerType type) =>
        type == StickerType.None ? null : _stickers.Find(widget => widget.StickerTypeValue == type);

    public void ActivateSticker(StickerType type) => StickerOf(type).Active = true;

    /// <summary>Whether the sticker has ever been clicked.</summary>
    public bool GetStickerShow(StickerType type) => Preferences.GetInt(ShownKeyPrefix + type) == 1;

    public void SetStickerShow(StickerType type, bool status)
    {
        Preferences.Set(ShownKeyPrefix + type, status ? 1 : 0);
        Preferences.Flush();
    }

    public void StickerClick(StickerType type)
    {
        SetStickerShow(type, true);
        VisibleArrow(type, false);
    }

    public void VisibleArrow(StickerType type, bool status)
    {
        // The request comes at each appearance of the sticker, so one that already has its arrow
        // is left alone.
        if (status && !_arrowList.ContainsKey(type))
        {
            _arrowList[type] = AddArrow(StickerOf(type));
        }
        else if (!status && _arrowList.Remove(type, out var arrow))
        {
            // Otherwise the sticker's next appearance would ask for the arrow again.
            StickerOf(type).Find<StickerArrowShow>()?.Enabled = false;
            arrow.Destroy();
        }
    }

    protected override void OnStart()
    {
        // Runs once, so a sticker registered later gets neither handler nor arrow from here.
        foreach (var (type, sticker) in _stickers.Where(widget => !GetStickerShow(widget.StickerTypeValue)))
        {
            sticker.FindBelow<Button>()?.Clicked += () => StickerClick(type);
            sticker.Add(new StickerArrowShow(type, VisibleArrow));
        }
    }

    private static Element AddArrow(SceneObject sticker)
    {
        var arrow = new Element("NewArrow") { LocalScale = new Vector2(ArrowScale), LocalRotation = -90 };
        arrow.Add(new SpriteVisual(Assets.Sprite("main/hud/new_arrow")));
        // Swings from 50 to 70 and back in 0.8 second, ending where it began so that the loop runs
        // smoothly.
        var nudge = new Clip("Nudge")
            .MoveX(arrow, (0, ArrowDistance), (0.4f, ArrowDistance + ArrowSwing), (0.8f, ArrowDistance));
        arrow.Add(new ClipPlayer(nudge.Looping()) { PlaysOnEnable = true });
        return sticker.AddChild(arrow);
    }

    private SceneObject StickerOf(StickerType type) =>
        GetStickersWidget(type)?.GO ?? throw new InvalidOperationException($"The HUD has no {type} sticker.");
}
