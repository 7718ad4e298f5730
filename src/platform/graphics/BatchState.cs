namespace Mudpaw.Platform;

/// <summary>What all quads of one batch share.</summary>
/// <param name="Texture">What they are cut from.</param>
/// <param name="Erases">
/// They use <see cref="Blend.Erase"/>; the other blends differ only in their vertex colours.
/// </param>
/// <param name="Cutoff">Pixels whose alpha is below this are left out.</param>
/// <param name="Clip">The part of the screen they may touch.</param>
public readonly record struct BatchState(Texture? Texture, bool Erases, float Cutoff, Rect Clip);
