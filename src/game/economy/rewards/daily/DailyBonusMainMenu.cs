using System.Globalization;

namespace Mudpaw.Economy;

/// <summary>A possible award of the menu's box: gold or crystals; a good is only shown.</summary>
public sealed record DailyBonusMainMenuAward(string? Item = null, int Gold = 0, int Crystals = 0);

/// <summary>
/// The present that bounces in the main menu once a day, for saves begun by the versions that have it. Its award is
/// written straight into the save's balances, as the game scene that keeps them is not loaded.
/// </summary>
public sealed class DailyBonusMainMenu : Component
{
    public const string LAST_DATE_PLAYERPREF = "last_date_daily";

    private const int FirstVersion = 2277;
    private const int LastVersion = 2290;

    private readonly Sprite _goldSprite = Assets.Sprite("main/pickups/coin_pile");
    private readonly Sprite _crystalSprite = Assets.Sprite("common/icons/crystal");
    private DateTime _lastDate = DateTime.MinValue;
    private bool _canOpenToday;
    private bool _canGetDoubleBonus;
    private DBParametrData? _dataGold;
    private DBParametrData? _dataCrystals;

    public static DailyBonusMainMenu? Instance { get; private set; }

    public required Element _dailyBonusBox { get; init; }

    public required DailyBonusMainMenuWindow _dailyBonusMainMenuWindow { get; init; }

    public required IReadOnlyList<DailyBonusMainMenuAward> _awards { get; init; }

    /// <summary>The box's date is the device's own: its long form, as the device writes and reads it.</summary>
    private static CultureInfo Regional => CultureInfo.CurrentCulture;

    /// <summary>The box in the menu, and its window above everything else of the menu.</summary>
    public static DailyBonusMainMenu AddTo(Element canvas)
    {
        var box = canvas.AddElement("DailyBonusBox").Sized(190).At(Anchor.BottomLeft, 330, 300).Pivoted(Anchor.Bottom);
        box.AddImage("Halo", "common/kit/soft_circle", Theme.Cream).Sized(260).At(0, 100);
        box.AddImage("Picture", "begin/daily/box").Stretched();
        var window = DailyBonusMainMenuWindow.AddTo(canvas);
        var awards = Assets.Data<DailyBonusMainMenuAward[]>("begin/daily-box");
        var menuBox = box.Add(new DailyBonusMainMenu
        {
            _dailyBonusBox = box,
            _dailyBonusMainMenuWindow = window,
            _awards = awards,
        });
        box.Add(new Button(menuBox.ShowDailyBonusMainMenuWindow));
        return menuBox;
    }

    public void Load()
    {
        if (!Preferences.Has(LAST_DATE_PLAYERPREF))
            SetLastDate(Clock.Now.AddDays(-1));

        var stored = Preferences.GetString(LAST_DATE_PLAYERPREF);
        if (DateTime.TryParse(stored, Regional, DateTimeStyles.None, out var parsed))
            _lastDate = parsed;
        else
            EngineLog.Error($"The daily box's date \"{stored}\" cannot be read");

        var days = (Clock.Now.Date - _lastDate).TotalDays;
        if (days < 0)
            (_canOpenToday, _canGetDoubleBonus) = (false, false);
        else if (Math.Round(days) > 0)
            (_canOpenToday, _canGetDoubleBonus) = (true, false);
    }

    public bool CanGetBonus() => DBController.Instance.IsSetGameVersionPlayerPref()
        && DBController.Instance.GetGameVersion() is >= FirstVersion and <= LastVersion
        && _canOpenToday;

    public bool CanGetDoubleBonus() => _canGetDoubleBonus;

    public void ShowDailyBonusMainMenuWindow()
    {
        _dailyBonusMainMenuWindow.Show();
        _dailyBonusMainMenuWindow.DoubleBonusButtonActive(false);
    }

    public void BoxButtonClick(SceneObject box)
    {
        Tween.KillAll(box);
        box.LocalScale = Vector2.One;
        Tween.On(box).Scale(1.15f, 0.2f).Scale(1, 0.1f).OnDone(() => OnGetBonus(doubleBonus: false));
    }

    public void OnGetBonus(bool doubleBonus)
    {
        EngineLog.Info($"GetBonus {_canOpenToday}:{doubleBonus}");
        if ((!_canOpenToday && !doubleBonus) || (doubleBonus && !_canGetDoubleBonus))
            return;

        _canOpenToday = false;
        var award = _awards[Dice.Range(0, _awards.Count)];
        if (award.Item is { } id)
            ShowAward(RouletteGoods.WithId(id).GetIcon(), 0);

        if (award.Crystals != 0)
        {
            AddCrystals(award.Crystals);
            ShowAward(_crystalSprite, award.Crystals);
        }

        if (award.Gold != 0)
        {
            AddGold(award.Gold);
            ShowAward(_goldSprite, award.Gold);
        }

        SetLastDate(Clock.Now);
        if (doubleBonus)
        {
            _canGetDoubleBonus = false;
            _dailyBonusMainMenuWindow.Hide();
            _dailyBonusMainMenuWindow.DoubleBonusButtonActive(false);
        }
        else if (_canGetDoubleBonus)
        {
            _dailyBonusMainMenuWindow.DoubleBonusButtonActive(true);
        }

        StopBoxAnimation();
        Object.Active = false;
    }

    public void ShowAward(Sprite icon, int count) => _dailyBonusMainMenuWindow.ShowAward(icon, count);

    public void AddGold(int n) => Add(ref _dataGold, SaveController.MONEY_COUNT, MoneyController.DefaultValue, n);

    public void AddCrystals(int n) =>
        Add(ref _dataCrystals, SaveController.CRYSTALS_COUNT, CrystalController.DefaultValue, n);

    public void SetLastDate(DateTime date)
    {
        Preferences.Set(LAST_DATE_PLAYERPREF, date.ToString("D", Regional));
        Preferences.Flush();
    }

    /// <summary>Two endless loops of a second: a hop, and a squash in time with it.</summary>
    public void StartBoxAnimation()
    {
        var box = _dailyBonusBox;
        var rest = box.Offset.Y;
        Tween.On(box).Pause(0.1f).Number(Height, Lift, rest + 30, 0.4f).Number(Height, Lift, rest, 0.4f).Pause(0.1f)
            .Loop(99999);
        Tween.On(box).Scale(Tall(0.9f), 0.1f).Scale(Tall(1.1f), 0.2f).Scale(Tall(1), 0.2f)
            .Scale(Tall(1.1f), 0.2f).Scale(Tall(1), 0.2f).Scale(Tall(1), 0.1f).Loop(99999);

        float Height() => box.Offset.Y;
        void Lift(float y) => box.Offset = box.Offset with { Y = y };
        static Vector2 Tall(float y) => new(1, y);
    }

    public void StopBoxAnimation() => Tween.KillAll(_dailyBonusBox);

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        Load();
        if (CanGetBonus())
        {
            Object.Active = true;
            StartBoxAnimation();
        }
        else
        {
            Object.Active = false;
        }
    }

    /// <summary>
    /// A save that has never entered a location has no balance rows yet. The award then starts from the balance
    /// that the first entry would have given, so that it is not lost.
    /// </summary>
    private static void Add(ref DBParametrData? row, int parameter, int fallback, int n)
    {
        var database = DBController.Instance;
        var balance = row ??= database.GetParamData(parameter, 0)
            ?? new DBParametrData(parameter, 0) { IntValue = fallback };
        balance.IntValue = int.CreateSaturating((long)balance.IntValue + n);
        database.AddObject(balance);
    }
}
