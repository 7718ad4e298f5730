namespace Mudpaw.Presentation;

/// <summary>Names the animator triggers that show and hide a group.</summary>
public sealed class ComplexTrigger(string[] ShowHideStrings) : Component
{
    protected override void OnWake()
    {
        if (ShowHideStrings.Length < 2)
            throw new InvalidOperationException("ShowHideStrings is incorrect!");
    }
}
