namespace Mudpaw.App;

/// <summary>One sprite of the menu's picture.</summary>
/// <param name="Sprite">What it shows.</param>
/// <param name="At">Where its pivot is, in pixels from the top left of a 1280 × 720 screen.</param>
/// <param name="Tilt">Degrees, counter-clockwise.</param>
/// <param name="Drift">How many pixels it floats to the right and back again.</param>
public sealed record MenuPiece(Sprite Sprite, Vector2 At, float Tilt = 0, float Drift = 0)
{
    private const float UnitsPerPixel = Canvas.Height / Screen.Height;
    private const float DriftSeconds = 14;

    public SceneObject AddTo(Element canvas)
    {
        var fromCentre = new Vector2(At.X - Screen.Width / 2, Screen.Height / 2 - At.Y);
        var piece = canvas.AddChild(Sprite.Name, fromCentre * UnitsPerPixel);
        piece.LocalScale = new Vector2(Canvas.UnitsPerCell);
        piece.LocalRotation = Tilt;
        piece.Add(new SpriteVisual(Sprite));
        if (Drift != 0)
        {
            var x = piece.LocalPosition.X;
            var drift = new Clip("Drift")
                .MoveX(piece, (0, x), (DriftSeconds, x + Drift * UnitsPerPixel), (2 * DriftSeconds, x));
            piece.Add(new ClipPlayer(drift.Looping()) { PlaysOnEnable = true });
        }

        return piece;
    }
}
