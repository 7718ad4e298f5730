namespace Mudpaw.App;

/// <summary>The menu's picture, from back to front.</summary>
public sealed record MenuLayout(MenuPiece[] Backdrop, MenuPiece[] Title);
