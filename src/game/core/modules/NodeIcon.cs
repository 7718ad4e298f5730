/*
 * Names the icons that settings nodes can ask for. No member sets its number, so each value comes
 * from its place in the list.
 */
namespace Pellmore.AppModules;

/// <summary>The icons of a settings editor. Their numbers are stored.</summary>
public enum NodeIcon
{
    /// <summary>
    /// Airplane is 0, AlertCircle 1 and AlertTriangle 2. A name put in before AlertTriangle would
    /// take 2 and push it and all that follow up by one, and stored numbers would then show other
    /// icons. New names therefore go after X.
    /// </summary>
    Airplane, AlertCircle, AlertTriangle, ArrowDown, ArrowLeft, ArrowRight, ArrowUp, Bell, Car, Char1, Char2, Char3,
    CharGraph, Checkmark, Clock, Clouds, CloudsRainy, CloudsRainySunny, CloudsRainyThunder, CloudsThunder, Crosshair,
    Cut, DayCalendar, Download, Eject, EyeDropper, Female, File, FileCabinet, FinnishBanner, Flag, FlagFinnish, Folder,
    FolderBack, GKey, Globe, GridBlocks, GridImageText, GridImageTextList, GridLayout, HamburgerMenu, House, Image,
    ImageCollection, Info, Letter, LightBulb, Link, List, LoadingBar, LockLocked, LockUnlocked, MagnifyingGlass, Male,
    Marker, Maximize, Microphone, Minimize, Minus, MobilePhone, Money, Move, MultiUser, Next, PacmanGhost, Paperclip,
    Pause, Pen, PenAdd, PenMinus, Play, Plus, Podium, Previous, ReceptionSignal, Redo, Refresh, Rotate, Ruler,
    RulerRect, SettingsCog, ShoppingBasket, ShoppingCart, SingleUser, SmartPhone, Sound, SpeechBubbleRound,
    SpeechBubbleSquare, SpeechBubblesRound, SpeechBubblesSquare, StarPointer, Stop, Stretch, Table, Tag, TestTube,
    Timer, TrafficStopLight, Transparent, Tree, TriangleDown, TriangleLeft, TriangleRight, TriangleUp, Undo, Upload,
    WifiSignal, X,
}
