namespace Mudpaw.Tutorial;

/// <summary>
/// The arrow that a stage moves onto a bar, a panel or a button. It points at the edge of that thing, from below when
/// it is not turned. Its drawing is kept on top of its whole canvas, so that neither the next card of a list nor the
/// list's edge hides it.
/// </summary>
/// <param name="look">The drawing, which points down when it is not turned.</param>
public sealed class InterfaceArrow(SceneObject look) : Component
{
    /// <summary>How far the tip reaches over the edge it points at, in canvas units.</summary>
    private const float Overlap = 6;

    private const float Flipped = 180;

    protected override void OnEnable() => look.Active = true;

    protected override void OnDisable() => look.Active = false;

    protected override void OnDestroy() => look.Destroy();

    protected override void OnLateFrame()
    {
        if (Object.Parent is not Element target || OutermostCanvas(target) is not { } canvas)
            return;

        if (look.Parent != canvas.Element)
            look.SetParent(canvas.Element, keepWorldPlacement: false);

        if (look.SiblingIndex != canvas.Element.Children.Count - 1)
            look.SiblingIndex = int.MaxValue;

        var pointing = Vector2.UnitY.Rotated(Object.Rotation);
        var area = target.WorldArea;
        var reach = MathF.Abs(pointing.X) * area.Width / 2 + MathF.Abs(pointing.Y) * area.Height / 2;
        var overlap = Overlap * canvas.Element.Scale.Y;
        look.Position = area.Center - pointing * (reach - overlap);
        look.Rotation = Object.Rotation + Flipped;
    }

    private static Canvas? OutermostCanvas(SceneObject target)
    {
        var canvas = target.FindAbove<Canvas>();
        while (canvas?.Object.Parent?.FindAbove<Canvas>() is { } outer)
            canvas = outer;

        return canvas;
    }
}
