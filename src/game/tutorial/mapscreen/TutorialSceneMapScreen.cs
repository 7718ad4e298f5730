/*
 * Runs the portal window from opening to closing in one of several modes. Init stores the mode and
 * callback, LightController calls back FinishShow, and Show then goes straight to the ring through
 * Click or opens the first page, whose button calls Click. A hand-in runs StartSetPartsAnimation,
 * which ends in SecondClick by itself; SecondClick runs the callback and then hides, while Close
 * hides without it. Init must come before the parameterless Show, which otherwise uses whatever
 * mode was stored last.
 */
namespace Mudpaw.Tutorial;

/// <summary>
/// The portal of the location as a ring of part pictures, white for the parts that are set and grey for the others.
/// Handing parts in, it shows those that the dog has brought flying onto their places.
/// </summary>
public sealed partial class TutorialSceneMapScreen : AbstractWindow<TutorialSceneMapScreen>
{
    public const float AUTO_CLOSE_SECOND_WINDOW_DELAY = 2.0f;

    private const float BackgroundAlpha = 0.9f;
    private const float FirstPageAlpha = 0.7f;
    private const float TurnDegrees = 180;
    private const float TurnSeconds = 10;
    private const float ShakeHeight = 3;
    private const float ShakeDegrees = 5;
    private const float ShakeSeconds = 0.1f;
    private const int ShakePasses = 10;
    private const float FlySeconds = 0.5f;

    private readonly List<string> _partsInBag = [];
    private readonly List<Element> _listPartsForDestroy = [];

    private TutorialSceneTypes _type;
    private Action? _showCallback;
    /// <summary>
    /// The mode on display, set by Show and read by Click and ShowPartsPortal; _type only holds
    /// what Init asked for until FinishShow passes it on.
    /// </summary>
    private TutorialSceneTypes _tutorialSceneType;
    /// <summary>
    /// True from Hide until OnDisable, and also while the first page fades in, so that Hide and
    /// Close do nothing during either.
    /// </summary>
    private bool _closing;

    public bool closing => _closing;

    /// <summary>The mode and the callback of the next <see cref="Show()"/>.</summary>
    public void Init(TutorialSceneTypes type, Action? callback) => (_type, _showCallback) = (type, callback);

    public override void Show() => base.Show();

    public override void ContinueShow() => LightController.Instance.ShowCollectionWindow(FinishShow, CenterOnDog: true);

    public void FinishShow()
    {
        Object.Active = true;
        Show(_type, _showCallback);
    }

    /// <summary>Shows the window in a mode at once.</summary>
    public void Show(TutorialSceneTypes type, Action? callback)
    {
        Object.Active = true;
        (_tutorialSceneType, _showCallback) = (type, callback);
        _closeButton.Active = true;
        _secondClickButton.Active = false;
        if (type is not (TutorialSceneTypes.ONLY_SHOW_PORTAL or TutorialSceneTypes.SEE_PORTAL_PARTS))
            SoundsController.instance.PlaySoundUI(AudioTypes.ROULETTE_AWARD);

        if (type is TutorialSceneTypes.ONLY_SHOW_PORTAL or TutorialSceneTypes.SEE_PORTAL_PARTS
            or TutorialSceneTypes.GIVE_PART_PORTAL)
        {
            Click();
        }
        else
        {
            ShowFirstPage(type);
        }
    }

    /// <summary>
    /// Turns to the ring, except in the map dialog, which opens the location choice instead and
    /// never reaches the code below.
    /// </summary>
    public void Click()
    {
        bg.Color = Color.Black.WithAlpha(BackgroundAlpha);
        if (_tutorialSceneType == TutorialSceneTypes.SECOND_ITEM_MAN_DIALOG)
        {
            LocationChoiseWindow.Instance.Show();
            return;
        }

        // The start dialog is ended by its own button, which runs the dialog's end.
        _secondClickButton.Active = _tutorialSceneType == TutorialSceneTypes.START_LOCATION_DIALOG;
        _firstContainer.Active = false;
        _secondContainer.Active = true;
        // A killed turn leaves the ring at whatever angle it had reached, so the angle is set back
        // before the places are shown.
        Tween.KillAll(_circleContainer);
        _circleContainer.LocalRotation = 0;
        ShowPartsPortal();
        // In a hand-in the ring stands still while parts fly to it; in the other modes it swings
        // half a turn in 10 seconds and back again.
        if (_tutorialSceneType == TutorialSceneTypes.GIVE_PART_PORTAL)
            Run(StartSetPartsAnimation());
        else
            Tween.On(_circleContainer).Turn(TurnDegrees, TurnSeconds, Ease.InOutCubic).Yoyo();
    }

    /// <summary>
    /// Reached from the button of the start dialog or from the end of a hand-in. The callback runs
    /// before Hide, so a hand-in finishes its lesson and calls on the full portal while this window
    /// is still up.
    /// </summary>
    public void SecondClick()
    {
        Tween.KillAll(_circleContainer);
        DogBehaviour.instance.SetTutorialIgnore(false);
        TouchBehaviour.Instance.ShowCircle();
        TutorialSceneController.NPC_HIDE = true;
        _showCallback?.Invoke();
        Hide();
    }

    public override void Hide()
    {
        if (_closing)
            return;

        _closing = true;
        base.Hide();
        TutorialSceneController.Existing?.OnTrigger(TutorialSceneTypes.SEE_PORTAL_PARTS);
        SoundsController.instance.PlaySoundUI(AudioTypes.CLICK);
        LightController.Instance.HideCollectionWindow(FinishHide, CenterOnDog: true);
    }

    /// <summary>Closed with the close button: the hand-in's callback is skipped, and entering the zone again recovers it.</summary>
    public void Close() => Hide();

    /// <summary>
    /// Stops the ring's turning only; the window stays open, and Hide is what closes it.
    /// </summary>
    public void CloseWindow() => Tween.KillAll(_circleContainer);

    public void ChangeClosing() => _closing = false;

    protected override void OnDisable()
    {
        base.OnDisable();
        _closing = false;
    }

    private void FinishHide()
    {
        // Stops a hand-in that was closed midway, so that its last step cannot call SecondClick on
        // a window already hidden.
        StopRoutines();
        Object.Active = false;
        OnHide();
    }

    // The map dialogs open on a picture, over a shade that darkens as it comes; a click turns to the portal.
    private void ShowFirstPage(TutorialSceneTypes type)
    {
        icon.Sprite = _modeStageSprite[type == TutorialSceneTypes.SECOND_ITEM_MAN_DIALOG ? 0 : 1];
        _closing = true;
        _firstContainer.Active = true;
        _secondContainer.Active = false;
        Run(OpenFirstPage());
    }

    private IEnumerator<Wait> OpenFirstPage()
    {
        bg.Color = bg.Color.WithAlpha(0);
        // Alpha grows by the frame time, so the shade takes about 0.7 seconds to pass 0.7. A Click
        // in the meantime sets it to 0.9, which also ends the loop after the next frame.
        while (bg.Color.A <= FirstPageAlpha)
        {
            yield return Wait.Frame;
            bg.Color = bg.Color.WithAlpha(bg.Color.A + Clock.Delta);
        }

        ChangeClosing();
    }

    private void ShowPartsPortal()
    {
        _partsInBag.Clear();
        _partsInBag.AddRange(PortalController.Instance.GetPartsInBag(
            _tutorialSceneType == TutorialSceneTypes.GIVE_PART_PORTAL));
        foreach (var (index, part) in Parts.Index())
        {
            // Parts and places are matched by index alone, so the ring needs at least as many
            // places as the location has parts.
            var picture = _partsPortal[index];
            picture.Sprite = part.icon;
            // A part still in the bag stays grey even where CheckCollectedPart answers true, so in
            // a hand-in its copy lands on a place that looks empty.
            var isSet = PortalController.Instance.CheckCollectedPart(part.guid) && !_partsInBag.Contains(part.guid);
            picture.Color = isSet ? Color.White : Missing;
        }
    }

    /// <summary>
    /// Takes one second to begin, two for each part and two at the end: three parts need 1 + 3 * 2
    /// + 2 = 9 seconds. The place itself stays grey under the landed copy, which remains on the
    /// ring until the next hand-in destroys it.
    /// </summary>
    private IEnumerator<Wait> StartSetPartsAnimation()
    {
        foreach (var copy in _listPartsForDestroy)
            copy.Destroy();

        _listPartsForDestroy.Clear();
        yield return Wait.Seconds(1);
        EngineLog.Info($"Parts to set: {_partsInBag.Count}");
        while (_partsInBag.Count > 0)
        {
            var guid = _partsInBag[0];
            // Removed before the lookup, so that a guid unknown to this location is skipped
            // without a wait and cannot hold the loop for ever.
            _partsInBag.RemoveAt(0);
            var index = Parts.ToList().FindIndex(part => part.guid == guid);
            if (index < 0)
                continue;

            var copy = FlyingPart(guid, Parts[index].icon, _partsPortal[index].Element.Size);
            // Ten passes of 0.1 seconds fill the one-second wait below.
            Tween.On(copy).Move(new Vector2(0, ShakeHeight), ShakeSeconds, Ease.Linear).Yoyo(ShakePasses);
            Tween.On(copy).Turn(ShakeDegrees, ShakeSeconds, Ease.Linear).Yoyo(ShakePasses);
            yield return Wait.Seconds(1);

            var place = _partsPortal[index].Element;
            // The shake must end first, or it would pull against the flight. Copy and place share
            // the ring as parent, so the place's offset and rotation serve directly as targets.
            Tween.KillAll(copy);
            Tween.On(copy).Move(place.Offset, FlySeconds);
            Tween.On(copy).Turn(place.LocalRotation, FlySeconds);
            _listPartsForDestroy.Add(copy);
            yield return Wait.Seconds(1);
        }

        yield return Wait.RealSeconds(AUTO_CLOSE_SECOND_WINDOW_DELAY);
        SecondClick();
    }

    private Element FlyingPart(string guid, Sprite icon, Vector2 size)
    {
        var copy = _circleContainer.AddImage(guid, icon).Sized(size.X, size.Y).Pivoted(Anchor.Center).Element;
        copy.Offset = Vector2.Zero;
        return copy;
    }
}
