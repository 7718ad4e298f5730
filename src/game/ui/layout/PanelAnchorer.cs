/*
 * Sets the panel's height to the vertical gap between the anchors and centres it there, skipping
 * frames in which neither has moved by 0.01.
 */
namespace Mudpaw.UI;

/// <summary>Stretches a panel vertically between two objects, wherever they move.</summary>
public sealed class PanelAnchorer(Element targetPanel, SceneObject topAnchor, SceneObject bottomAnchor) : Component
{
    private const float LeastMove = 0.01f;

    /// <summary>
    /// Infinitely far from any real place, so the first Fit goes through.
    /// </summary>
    private Vector2 oldTopPos = Vector2.PositiveInfinity;
    private Vector2 oldBotPos = Vector2.PositiveInfinity;

    public void Fit()
    {
        var (top, bottom) = (topAnchor.Position, bottomAnchor.Position);
        if (Vector2.Distance(top, oldTopPos) < LeastMove && Vector2.Distance(bottom, oldBotPos) < LeastMove)
            return;

        (oldTopPos, oldBotPos) = (top, bottom);
        var distance = MathF.Abs(top.Y - bottom.Y);
        // Undoes the parent's scale: a gap of 300 under a scale of 1.5 needs a height of 200.
        targetPanel.Height = distance / (targetPanel.Parent?.Scale.Y ?? 1);
        targetPanel.Position = targetPanel.Position with { Y = bottom.Y + distance / 2 };
    }

    protected override void OnEnable() => Fit();

    protected override void OnFrame() => Fit();
}
