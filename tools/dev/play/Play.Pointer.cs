namespace Mudpaw.Dev;

// Positions are on the engine's screen: 1280 × 720, with y pointing up.
public sealed partial class Play
{
    private const int DragFrames = 3;
    private const float ReachSeconds = 30;
    private const float RestPixels = 2;

    public void Press(Vector2 position) => Send(PointerAction.Press, position);

    public void Release() => Send(PointerAction.Release, Input.PointerPosition);

    public void MoveTo(Vector2 position) => Send(PointerAction.Move, position);

    /// <summary>Moves the pointer over a few frames, as a hand does.</summary>
    public void DragTo(Vector2 position)
    {
        var from = Input.PointerPosition;
        for (var frame = 1f; frame <= DragFrames; frame++)
            Send(PointerAction.Move, Maths.Lerp(from, position, frame / DragFrames));
    }

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Waits until an element can be reached by the pointer and has come to rest, and clicks it.</summary>
    /// <param name="name">Its name, or the end of its path, such as "Shop/Close".</param>
    public void Click(string name) => Click(Reach(name));

    /// <summary>Waits as <see cref="Click(string)"/> does, and says where the element is.</summary>
    public Vector2 Reach(string name)
    {
        Vector2? place = null;
        StepUntil(IsAtRest, ReachSeconds, $"\"{name}\" can be clicked");
        return place!.Value;

        bool IsAtRest()
        {
            var before = place;
            place = Locate(name);
            return place is { } now && before is { } then && Vector2.Distance(now, then) < RestPixels;
        }
    }

    /// <summary>Where an element is, if the pointer would meet it there now.</summary>
    public static Vector2? Locate(string name) => Stage.Roots
        .SelectMany(ActiveTree)
        .OfType<Element>()
        .Where(element => name.EndsWith(element.Name) && $"/{element.Path}".EndsWith($"/{name}"))
        .Select(ReachablePoint)
        .FirstOrDefault(point => point is not null);

    /// <summary>Whether a label in the active scene shows the text now.</summary>
    public static bool Shows(string text) => Labels().Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>The labels in the active scene.</summary>
    public static IEnumerable<Label> Labels() =>
        Stage.Roots.SelectMany(ActiveTree).SelectMany(node => node.Components.OfType<Label>());

    /// <summary>The middle of everything that can be clicked or pressed now.</summary>
    public static List<Vector2> Controls() =>
    [
        .. Stage.Roots
            .SelectMany(ActiveTree)
            .OfType<Element>()
            .Where(element => element.Find<IClickHandler>() is not null || element.Find<IPressHandler>() is not null)
            .Select(ReachablePoint)
            .OfType<Vector2>(),
    ];

    public void Wheel(float notches) => Send(PointerAction.Wheel, Input.PointerPosition, notches);

    public void Key(Key key)
    {
        Input.Push(key);
        Step();
    }

    private static IEnumerable<SceneObject> ActiveTree(SceneObject node) =>
        node.Active ? node.Children.SelectMany(ActiveTree).Prepend(node) : [];

    private static Vector2? ReachablePoint(Element element) =>
        element.ScreenArea?.Center is { } centre
        && Screen.Area.Contains(centre)
        && element.Find<Button>() is null or { CanBeClicked: true }
        && Canvases.ElementAt(centre)?.IsWithin(element) == true
            ? centre
            : null;

    private void Send(PointerAction action, Vector2 position, float wheel = 0)
    {
        Input.Push(new PointerInput(action, position, wheel));
        Step();
    }
}
