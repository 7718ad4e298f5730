namespace Mudpaw.App;

/// <summary>
/// The look of the loading screen: a picture, a bone that fills up under a flying bird, and a line of text.
/// </summary>
public sealed class LoadingView
{
    private const float CameraDepth = 10;
    private const float BarWidth = 1010;
    private const float BarHeight = 95;
    private const float FillInset = 44;
    private const float FillHeight = 25;
    private const float BirdHeight = 62;

    private readonly Camera camera = new() { Depth = CameraDepth, ShowsWorld = false };
    private readonly ElementGroup canvasGroup = new();
    private readonly Element bar;
    private readonly Image loaderProgress;
    private readonly SceneObject bird;
    private readonly Label progressText;
    private readonly Label failureText;

    private LoadingView(SceneObject root)
    {
        root.AddChild("LoadingCamera").Add(camera);
        var canvas = root.AddChild(Canvas.For(camera, "LoadingScreen").Element);
        canvas.Add(canvasGroup);
        var loadingBG = canvas.AddImage("Picture", "common/loading/picture").Stretched().Blocking();

        bar = loadingBG.AddImage("Bar", "common/loading/bar_frame")
            .Sized(BarWidth, BarHeight)
            .At(Anchor.Bottom, 0, 84).Element;
        loaderProgress = bar.AddImage("Fill", "common/loading/bar_fill")
            .Across(Anchor.Center, FillHeight, margin: FillInset);
        loaderProgress.FillDirection = FillDirection.Right;

        bird = bar.AddChild("Bird");
        bird.LocalScale = new Vector2(Canvas.UnitsPerCell);
        bird.Add(new LoaderBird(bird.Add(new RigVisual("common/bird/bird")), birdAnim: "Fly"));

        progressText = loadingBG.AddCaption("Advice").Across(Anchor.Bottom, height: 70, y: 12, margin: 60);
        failureText = loadingBG.AddCaption("Failure").Across(Anchor.Bottom, height: 220, y: 16, margin: 60);
    }

    public static SceneObject Build()
    {
        var root = new SceneObject("Loader");
        return root.Add(new LoadingScreen(new LoadingView(root))).Object;
    }

    /// <param name="share">From 0 to 1.</param>
    public void ShowProgress(float share)
    {
        loaderProgress.Fill = share;
        bird.LocalPosition = new Vector2((share - 0.5f) * (BarWidth - 2 * FillInset), BarHeight / 2 + BirdHeight);
    }

    public void ShowAdvice(string key) => progressText.Showing(key);

    public void ShowFailure(string text)
    {
        SetOpacity(1);
        bar.Active = false;
        progressText.Object.Active = false;
        failureText.Text = text;
    }

    /// <summary>Says in place of the bar why the load waits; null when it goes on.</summary>
    public void ShowHoldUp(string? text)
    {
        bar.Active = text is null;
        progressText.Object.Active = text is null;
        failureText.Text = text ?? "";
    }

    // While the screen is opaque its camera clears the picture, so that nothing behind it is drawn.
    public void SetOpacity(float alpha)
    {
        canvasGroup.Alpha = alpha;
        camera.Background = alpha >= 1 ? Theme.Ink : null;
    }
}
