namespace Mudpaw.Items;

/// <summary>Someone behind a counter, who idles and talks now and then.</summary>
/// <param name="anim">The figure.</param>
/// <param name="idle">Clip names: the plain idle, then three talking ones, the second of which answers a sale.</param>
/// <param name="idleSounds">The voice of the clip with the same index; it may be shorter.</param>
/// <param name="source">The voice.</param>
public sealed class ShopWorkerCharacterController(
    RigVisual anim, string[] idle, SoundClip?[] idleSounds, SoundSource source) : Component
{
    private const int SaleIndex = 2;
    private const int ManChoices = 12;
    private const float VoiceRange = 6;

    private DateTime lastUGU = DateTime.MinValue;

    /// <summary>The one who buys the bag.</summary>
    public static ShopWorkerCharacterController? instance
    {
        get => field.OrNull();
        private set;
    }

    public bool isMan { get; private init; }

    private static TimeSpan ManPause => TimeSpan.FromSeconds(20);

    public static ShopWorkerCharacterController Dealer(RigVisual figure) => instance = Animate(
        figure,
        isMan: true,
        ["Idle", "Talk", "Pay", "Explain"],
        [null, SoundClip.Get("audio/people/DealerIdle1"), null, SoundClip.Get("audio/people/DealerIdle2")]);

    public static ShopWorkerCharacterController Keeper(RigVisual figure) => Animate(
        figure,
        isMan: false,
        ["Idle", "Greet", "Pay", "Talk"],
        [null, SoundClip.Get("audio/people/KeeperIdle1")]);

    /// <summary>Starts the next idle.</summary>
    public void RandomAnim()
    {
        var index = isMan ? ChooseForMan() : Dice.Range(0, 2);
        Act(index, idleSounds.ElementAtOrDefault(index));
    }

    /// <summary>Answers a sale.</summary>
    public void PlayRandomSound() => Act(
        SaleIndex,
        SoundsController.instance.GetRandomSoundClip(
            [AudioTypes.ANTIQUES_SELLER_1, AudioTypes.ANTIQUES_SELLER_2, AudioTypes.ANTIQUES_SELLER_3]));

    protected override void OnStart() => RandomAnim();

    private static ShopWorkerCharacterController Animate(
        RigVisual figure, bool isMan, string[] clips, SoundClip?[] voices)
    {
        var voice = figure.Object.AddSound();
        return figure.Object.Add(new ShopWorkerCharacterController(figure, clips, voices, voice) { isMan = isMan });
    }

    private int ChooseForMan()
    {
        var index = Dice.Range(0, ManChoices);
        if (index == 0 || index >= idle.Length || Clock.SteadyUtcNow - lastUGU < ManPause)
            return 0;

        lastUGU = Clock.SteadyUtcNow;
        return index;
    }

    private void Act(int index, SoundClip? voice)
    {
        CancelDelayed();
        After(anim.Play(idle[index], false).Duration, RandomAnim);

        source.Volume = 1 - Vector2.Distance(Position, PlayerFocus.Position) / VoiceRange;
        if (voice is not null && source.Volume > 0)
            source.Play(voice);
    }
}
