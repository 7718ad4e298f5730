namespace Mudpaw.Progression;

// Setting the carried parts on the stand, and the portal coming to life.
public sealed partial class PortalController
{
    private const float PartSpacing = 0.3f;
    private const float AfterLastPart = 0.5f;
    private const float BeforeFullComics = 3;
    private const string SetPartClip = "SetPartOfTeleportAnim";
    private const string FullPortalText = "Tutorial.Message.19";

    /// <summary>
    /// The comics of the first part handed in, where comics play, and of the whole portal, where the story begins.
    /// </summary>
    public const int FirstPartComics = 3;
    public const int WholePortalComics = 5;
    public const string FirstWholePortalLog = "The first portal is whole";

    private static PortalCloudBehaviour? PortalCloud =>
        BackgroundController.Existing?.GetTopObject(TopObjectTypes.PORTAL_CLOUD)?.FindBelow<PortalCloudBehaviour>();

    /// <summary>Parts are being handed over: the button starts no second run.</summary>
    private bool settingOnGroundNow;

    private bool animateOnGroundPart;

    /// <summary>After the last part has been handed in at the collections: the camera goes to the portal.</summary>
    public void ShowFullPortal()
    {
        EngineLog.Info($"ShowFullPortal: {collectedParts.Count}:{partsInBag.Count}:{StandPlaces}");
        if (collectedParts.Count + partsInBag.Count < StandPlaces)
            return;

        var dog = DogBehaviour.instance;
        if (SleepController.IsDogAsleep)
            SleepController.Instance.WakeUp();

        dog.JustStopDog();
        dog.SetTutorialIgnore(true);
        TouchBehaviour.Instance.HideCircle();
        LightController.Instance.VisibleMainShadow(false);
        Run(ShowFullPortalScene());
    }

    private IEnumerator<Wait> ShowFullPortalScene()
    {
        yield return Wait.For(CameraVisit.Around(CameraVisit.BesidePortal(), SetOnGroundPartsRoutine()));
        DogBehaviour.instance.SetTutorialIgnore(false);
        TouchBehaviour.Instance.ShowCircle();
        LightController.Instance.VisibleMainShadow(true);
        var background = BackgroundController.Instance;
        var man = background.GetSceneObject(SceneObjectTypes.GO_MAN) ?? Object;
        var cloud = background.GetTopObject(TopObjectTypes.PORTAL_CLOUD);
        InterfaceController.instance.ShowNPCCloud(FullPortalText, man, cloud?.Children.FirstOrDefault() ?? cloud);
    }

    /// <summary>Continues after a portal comic, while the dog still stands at the portal.</summary>
    public void SetPartsForce()
    {
        if (!PortalTrigger.Triggered)
            return;

        if (!AllPartsCollected())
            Run(SetOnGroundPartsRoutine());
        else if (!LevelController.currentLevelData.IsHaveNextLocation())
            return;
        else if (VersionDependController.SaveVersion < ChoiceVersion)
            LevelController.Instance.GoToNextLocation();
        else
            LocationChoiseWindow.Instance.Show();
    }

    private IEnumerator<Wait> SetOnGroundPartsRoutine()
    {
        if (animateOnGroundPart)
            yield break;

        (animateOnGroundPart, settingOnGroundNow) = (true, true);
        var comicsFirst = collectedParts.Count == 0 && !Preferences.Has(ComicsController.SeenKey(FirstPartComics))
            && LevelController.ComicsPlayHere;
        if (comicsFirst)
            ShowComics(FirstPartComics);

        var shown = !HandsInAtCollections || collectedParts.Count + partsInBag.Count == StandPlaces;
        // Every part came at once: the comic goes first, and then they are set before the player's eyes.
        if (comicsFirst && shown)
            yield return Wait.Until(() => !ComicsController.IsComicsActive());

        if (HandsInAtCollections && shown)
        {
            partsInBag.AddRange(collectedParts);
            collectedParts.Clear();
        }

        while (partsInBag.Count > 0)
        {
            var id = partsInBag[0];
            partsInBag.RemoveAt(0);
            collectedParts.Add(id);
            if (!shown)
                continue;

            SetPartOnStand(id);
            yield return Wait.Seconds(PartSpacing);
        }

        settingOnGroundNow = false;
        sticker.Hide();
        yield return Wait.Seconds(AfterLastPart);
        if (collectedParts.Count + partsInBag.Count == StandPlaces)
            yield return Wait.For(CompletePortal());

        if (!HandsInAtCollections)
            PortalCloud?.OnSetParts();

        row.MarkChanged();
        animateOnGroundPart = false;
    }

    private IEnumerator<Wait> CompletePortal()
    {
        // Asked before the portal shows whole, which is what the question is about.
        var firstTime = LevelPortalBehaviour.Existing?.IsFullShown == false;
        EnablePortalEffect();
        if (HandsInAtCollections)
            yield return Wait.Seconds(BeforeFullComics);

        if (firstTime && LevelController.StoryBeginsHere)
        {
            EngineLog.Info(FirstWholePortalLog);
            ShowComics(WholePortalComics);
        }
    }

    private static void ShowComics(int number)
    {
        ComicsController.instance?.ShowComics(number - 1);
        ComicsBehaviour.checkPortal = true;
    }

    private void SetPartOnStand(string id)
    {
        if (LevelPortalBehaviour.Existing is not { } stand)
            return;

        stand.ShowPart(IndexOf(id));
        SoundsController.instance.PlaySoundSecondary(AudioTypes.PORTAL_DETAIL_PLACE);
        if (stand.IsPlaying(SetPartClip))
            return;

        stand.Play(SetPartClip);
        SoundsController.instance.PlaySoundUI(AudioTypes.GET_REWARD);
        if (BackgroundController.Existing?.GetSceneObject(SceneObjectTypes.GO_MAN)?.Find<RigVisual>() is { } man)
            OnGroundCharacterController.PlayHappy(man);
    }

    /// <summary>Shows the portal whole, once every part of a location that leads on is set.</summary>
    public void EnablePortalEffect()
    {
        if (LevelPortalBehaviour.Existing is not { IsFullShown: false } stand
            || !LevelController.currentLevelData.IsHaveNextLocation() || collectedParts.Count != Parts.Count)
        {
            return;
        }

        stand.ShowFull();
    }
}
