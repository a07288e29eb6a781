namespace Zalvo;

/// <summary>
/// The player's whole progress, stored as one JSON document. The names and the order of the fields, here and in the records,
/// are the stored format. A field that a stored document lacks keeps its initial value.
/// </summary>
public sealed class SaveData
{
    public const string k_CurrentVersion = "1.5.3";

    public string saveDataVersion = "";
    public int[] dateTimeSplit = [];
    public GameStateConfigData gameStateConfigData = new();
    public LevelSaveData levelData = new();
    public CurrencySaveData currencyData = new();

    /// <summary>The level of each upgrade: -1 locked, 0 on sale, above 0 bought.</summary>
    public int[] upgradesData = [];

    public ShowtimeSaveData showtimeSaveData = new();
    public IdolsSaveData idolsData = new();
    public MissionsSaveData missionsData = new();
    public AdsManagerSaveData adsManagerSaveData = new();
    public OnboardingSaveData onboardingSaveData = new();
    public FanGiftsManagerData fanGiftsManagerSaveData = new();
    public DailyRewardSaveData dailyRewardData = new();
    public StoreSaveData storeSaveData = new();
    public PrestigeSaveData prestigeSaveData = new();
    public AchievementData[] achievementsData = [];
    public OTPSaveData[] otpSaveData = [];

    public SaveData()
    {
    }

    /// <summary>The document of a new player.</summary>
    public SaveData(DateTime dateTime)
    {
        saveDataVersion = k_CurrentVersion;
        isBrandNew = true;
        UpdateTime(dateTime);
    }

    /// <summary>True from the creation of a new player's document until start-up ends.</summary>
    public bool isBrandNew { get; set; }

    /// <summary>A date as year, month, day, hour, minute and second; without one, the game clock's.</summary>
    public static int[] GetSplitDateTime(DateTime? dt = null)
    {
        var date = dt ?? GameManager.instance.now;
        return [date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second];
    }

    /// <summary>The stored date, or <paramref name="serverTime"/> when it is missing or impossible.</summary>
    public static DateTime GetDateTimeFromSplit(int[]? dt, DateTime serverTime) =>
        dt is [>= 1 and <= 9999, >= 1 and <= 12, >= 1, >= 0 and < 24, >= 0 and < 60, >= 0 and < 60]
        && dt[2] <= DateTime.DaysInMonth(dt[0], dt[1])
            ? new DateTime(dt[0], dt[1], dt[2], dt[3], dt[4], dt[5], DateTimeKind.Utc)
            : serverTime;

    public static TimeSpan GetTimeSpanFromSplit(int[]? dt) =>
        dt is [int days, int hours, int minutes, int seconds] ? new TimeSpan(days, hours, minutes, seconds) : TimeSpan.Zero;

    public bool Deprecated() => saveDataVersion != k_CurrentVersion;

    public void ClearNewFlag() => isBrandNew = false;

    public void UpdateTime(DateTime now) => dateTimeSplit = GetSplitDateTime(now);

    /// <summary>Forgets what a comeback takes away: the level, the upgrades and the gains made while away.</summary>
    public void Reset()
    {
        levelData = new LevelSaveData();
        upgradesData = new int[upgradesData.Length];
        currencyData.bnCharmWhileIdle = new BigNumber();
        currencyData.bnTotalCoinWhileIdle = new BigNumber();
    }

    /// <summary>Moves the save's time and its timers back by days, hours, minutes and seconds, as if that time had passed.</summary>
    public void SubtractSplitDateTime(int[] dt)
    {
        var span = GetTimeSpanFromSplit(dt);
        SubtractSplitDateTime(span, ref dateTimeSplit);
        SubtractSplitDateTime(span, ref showtimeSaveData.endCooldownTime);
        foreach (var idol in idolsData.idols)
        {
            SubtractSplitDateTime(span, ref idol.activeSkill.endCooldownDateTime);
            SubtractSplitDateTime(span, ref idol.activeSkill.endActionDateTime);
        }
    }

    private static void SubtractSplitDateTime(TimeSpan timeSpan, ref int[] dateTimeSplit)
    {
        // The earliest date stands for "never" and cannot go further back.
        var date = GetDateTimeFromSplit(dateTimeSplit, GameManager.instance.now);
        dateTimeSplit = GetSplitDateTime(date - DateTime.MinValue > timeSpan ? date - timeSpan : DateTime.MinValue);
    }
}
