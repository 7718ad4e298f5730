/*
 * Shows the chosen dog in the menu and lets the player change it with two displays that trade
 * places. Init fills the current one; ClickNextButton, called by an arrow or a swipe, dresses the
 * spare one and starts ChangeDog, which slides both and swaps them. Settle ends both paths by
 * updating the name and lifting blockedClick. Nothing is saved until StartGame passes the choice
 * to DogsController.
 */
namespace Mudpaw.Dog;

/// <summary>The menu's row of dogs. Arrows or a swipe slide the next in; the game starts with the one shown.</summary>
public sealed class DogsChoiser(RigVisual currentDog, RigVisual nextDog, Label dogName) : Singleton<DogsChoiser>
{
    private const float SlidesPerSecond = 3.5f;
    private const float SwipeShareOfScreen = 0.2f;

    /// <summary>Far enough from the middle to be off the screen.</summary>
    private const float SideDistance = Canvas.Width * 0.6f;

    /// <summary>
    /// True until Init has settled and during each slide; this also keeps the null
    /// currentDogAnimation out of reach of clicks before Init.
    /// </summary>
    private bool blockedClick = true;
    private Vector2? startPosition;

    public DogAnimation currentDogAnimation { get; private set; } = null!;

    public static void SetDog(DogAnimation dog, RigVisual display)
    {
        display.Skin = dog.Definition.skin;
        display.Play(nameof(DogAnimations.Idle), loop: true);
        DogOutfit.Dress(display, DogsController.Instance.usedWears);
    }

    public void Init()
    {
        currentDogAnimation = DogsController.GetDog();
        SetDog(currentDogAnimation, currentDog);
        Settle();
    }

    /// <param name="rightbutton">True for the following dog, false for the one before.</param>
    public void ClickNextButton(bool rightbutton)
    {
        if (blockedClick || MainMenuWindow.Instance.waitOpenTrigger || MainMenuWindow.Instance.waitCloseTrigger)
            return;

        // The flag is inverted because GetNextDog takes true for the dog before.
        currentDogAnimation = DogsController.GetNextDog(!rightbutton, currentDogAnimation);
        SetDog(currentDogAnimation, nextDog);
        Run(ChangeDog(rightbutton ? SideDistance : -SideDistance));
    }

    public void StartGame()
    {
        if (blockedClick)
            return;

        // The choice must be stored before the load starts, since the game asks DogsController for
        // its dog.
        DogsController.Instance.SetChoisedDog(currentDogAnimation);
        MainMenuWindow.Instance.StartLoad();
    }

    protected override void OnFrame()
    {
        // A press on the interface leaves no start point, so its release cannot count as a swipe.
        if (Input.WasPointerPressed)
            startPosition = IsPointerOverInterface() ? null : Input.PointerPosition;

        if (Input.IsPointerDown || startPosition is not { } start)
            return;

        startPosition = null;
        var swipe = Input.PointerPosition.X - start.X;
        // On a screen 1000 wide the pointer must travel more than 200. A leftward swipe is
        // negative and brings the following dog.
        if (MathF.Abs(swipe) > Screen.Width * SwipeShareOfScreen && !IsPointerOverInterface())
            ClickNextButton(swipe < 0);
    }

    private static bool IsPointerOverInterface() => Canvases.ElementAt(Input.PointerPosition) is not null;

    private IEnumerator<Wait> ChangeDog(float fromX)
    {
        blockedClick = true;
        SoundsController.instance.PlaySoundUI(AudioTypes.SWIPE);
        for (var t = 0f; t < 1;)
        {
            // Real time at 3.5 slides per second makes a slide last about 0.29 seconds.
            t += Clock.RealDelta * SlidesPerSecond;
            // Both dogs move by the same amount, so their distance stays fromX: halfway through
            // the time, the ease gives 0.75, with the next dog at a quarter of fromX and the old
            // one at minus three quarters.
            var travelled = fromX * Ease.OutQuad.At(Maths.Clamp01(t));
            nextDog.Object.LocalPosition = new Vector2(fromX - travelled, 0);
            currentDog.Object.LocalPosition = new Vector2(-travelled, 0);
            yield return Wait.Frame;
        }

        (currentDog, nextDog) = (nextDog, currentDog);
        // Comes after the swap, so it parks the dog that just left, not the one that came in.
        Settle();
    }

    private void Settle()
    {
        nextDog.Object.LocalPosition = new Vector2(SideDistance, 0);
        dogName.Showing(currentDogAnimation.Definition.DogName);
        blockedClick = false;
    }
}
