namespace Mudpaw.UI;

/// <summary>One of a group, such as tabs, of which exactly one is on.</summary>
public sealed class Switch(SceneObject on, SceneObject off) : Component
{
    public event EventHandler? StateChanged;

    public bool State { get; private set; }

    /// <summary>The whole group, this switch included.</summary>
    public IReadOnlyList<Switch> AllSwitches { get; set; } = [];

    public void SetSwitch(bool val)
    {
        State = val;
        on.Active = val;
        off.Active = !val;
        StateChanged?.Invoke(this, EventArgs.Empty);
    }

    public void Click()
    {
        if (State)
            return;

        foreach (var member in AllSwitches)
            member.SetSwitch(member == this);
    }
}
