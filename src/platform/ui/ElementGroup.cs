namespace Mudpaw.Platform;

/// <summary>Fades or locks an element together with everything below it.</summary>
public sealed class ElementGroup : ElementComponent, IFadable
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the pointer passes through to whatever lies behind.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Off, the buttons below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;
}
