namespace Mudpaw.App;

/// <summary>A zone that notices the dog but never offers its button.</summary>
public sealed class AwesomeWorldButtonTrigger : WorldButtonTrigger
{
    public override bool CanOpen() => false;
}
