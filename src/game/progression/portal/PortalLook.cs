namespace Mudpaw.Progression;

/// <summary>Where the pieces of the portal's picture stand, in cells from the stand's foot, y up.</summary>
public sealed record PortalLook(
    PortalPiece stand,
    PortalPiece unfinished,
    PortalPiece full,
    PortalPiece halo,
    PortalPiece ringCentre,
    PortalPiece[] parts,
    string? about = null,
    Dictionary<string, string>? effects = null);

/// <summary>A picture of the portal and its place; the ring's centre has only a place.</summary>
public sealed record PortalPiece(float x, float y, Sprite? sprite = null)
{
    public Vector2 Place => new(x, y);
}
