namespace Tovrin.Leaderboards;

/// <summary>
/// The boards of a campaign level: a page of rows with the player's own row, page buttons, toggles for friends and
/// trophy runs, and the histogram of scores. It also hands a completed run's score to the boards. Without an online
/// service that keeps boards it stays hidden.
/// </summary>
public sealed class LeaderboardManager : Component
{
    public int maxEntries = 10;
    public SceneObject leaderboardEntryParent = null!;
    public LeaderboardEntryGO leaderboardEntryGOTemplate = null!;
    public BarChart? scoreBarChart;
    public Toggle trophyToggle = null!;
    public Toggle friendsToggle = null!;
    public Button scrollUp = null!;
    public Button scrollDown = null!;
    public SceneObject leaderboardDisabledMessage = null!;
    public SceneObject leaderboardErrorMessage = null!;
    public SceneObject leaderboardLoadMessage = null!;
    public SceneObject leaderboardLoadingIcon = null!;
    public SceneObject normalSection = null!;

    private Mode mCurrentRequestType;
    private Level? mCurrentLevel;
    private int mScrollStart;
    private int mTotalEntries;
    private ComponentPool<LeaderboardEntryGO>? mLeaderboardEntryPool;
    private bool mSubscribed;
    private bool mLevelSelectedAndShowing;
    private bool mWanted;
    private int mQuery;

    public enum Type
    {
        Score,
        ScoreWithTrophy,
    }

    private ComponentPool<LeaderboardEntryGO> rows =>
        mLeaderboardEntryPool ??= new(maxEntries + 2, leaderboardEntryGOTemplate, leaderboardEntryParent);

    private Type boardType => trophyToggle.IsOn ? Type.ScoreWithTrophy : Type.Score;

    public void Init()
    {
        if (!mSubscribed)
            InputManager.Subscribe(inputEvents, ActionPriority.High);
        mSubscribed = true;
    }

    public void Finish()
    {
        if (mSubscribed)
            InputManager.UnSubscribe(inputEvents, ActionPriority.High);
        mSubscribed = mLevelSelectedAndShowing = false;
        mQuery++;
    }

    /// <summary>Shows a level's boards, or nothing; the result screen asks for the page around the player.</summary>
    public void LevelSelected(Level? level, Mode mode)
    {
        mCurrentLevel = level;
        if (level is null)
        {
            setNothing();
            return;
        }

        mCurrentRequestType = mode;
        mScrollStart = 0;
        Populate();
    }

    /// <summary>A campaign level's board, named after the level in English, or by its asset without a name.</summary>
    public static LBDescriptor? GetLBDescriptor(Level level, Type type)
    {
        if (level is not CampaignLevel { disableLeaderboard: false } campaignLevel)
            return null;
        var name = campaignLevel.levelNameNonTranslated is { Length: > 0 } english ? english : campaignLevel.Name;
        return new LBDescriptor(campaignLevel.GetLeaderboardCategory(type == Type.ScoreWithTrophy), $"{name}-{type}");
    }

    /// <summary>Asks the platform for a board of the level. The failure handler is called at most once.</summary>
    public static GetLeaderboardResult GetLeaderboardForLevel(
        Level? level, Type type, Action<Leaderboard> success, Action failure)
    {
        if (level is null)
            return GetLeaderboardResult.Error;
        if (GetLBDescriptor(level, type) is not { } descriptor)
            return GetLeaderboardResult.Disabled;

        var failed = false;
        var answer = PlatformManager.GetOrCreateLeaderboard(descriptor, success, failOnce);
        if (answer == GetLeaderboardResult.Error)
            failOnce();
        return answer;

        void failOnce()
        {
            if (!failed)
                failure();
            failed = true;
        }
    }

    /// <summary>
    /// Hands a completed run's score, the budget that it left, to the level's board, and to its trophy board when the
    /// run won the trophy. Answers once, when every board has.
    /// </summary>
    public static void SubmitScore(Level level, Action success, Action failure)
    {
        var score = budgetOf(level) - BudgetController.spent;
        var trophy = ObjectiveController.GetAllObjectivesComplete();
        int[] subScores = [trophy ? 1 : 0];
        GetLeaderboardForLevel(level, Type.Score, board =>
        {
            if (!trophy)
            {
                board.SubmitMultiple([board], [score], [subScores], true, success, failure);
                return;
            }

            GetLeaderboardForLevel(level, Type.ScoreWithTrophy, trophyBoard => board.SubmitMultiple(
                [board, trophyBoard], [score, score], [subScores, subScores], true, success, failure), failure);
        }, failure);
    }

    /// <summary>Asks for the page that the mode, first rank and toggles make, with the player's own entry.</summary>
    public void Populate()
    {
        if (mCurrentLevel is not { } level)
        {
            setNothing();
            return;
        }

        var query = ++mQuery;
        var mode = mCurrentRequestType == Mode.Global && friendsToggle.IsOn ? Mode.Friends : mCurrentRequestType;
        var start = mode == Mode.GlobalAroundUser ? 0 : Math.Max(mScrollStart, 1);
        var answer = GetLeaderboardForLevel(level, boardType, board =>
        {
            if (query != mQuery)
                return;
            show(true);
            mLevelSelectedAndShowing = true;
            setLoading();
            getLeaderboardRangeAndMe(board, level, start, start + maxEntries, mode, (answered, entries, me) =>
            {
                if (query == mQuery)
                    checkLengthBeforeFill(answered, entries, me);
            }, () =>
            {
                if (query == mQuery)
                    StartRoutine(errorAfterWait());
            });
        }, () =>
        {
            if (query != mQuery)
                return;
            show(true);
            setError();
        });

        // Boards that answered before mean a service that keeps them, but none for this level.
        if (answer != GetLeaderboardResult.Disabled)
            return;
        if (mLevelSelectedAndShowing)
            setDisabled();
        else
            show(false);
    }

    public void ScrollTopOnClick() => scrollTo(1);

    public void ScrollUpOnClick() => scrollTo(mScrollStart - maxEntries < 2 ? 1 : mScrollStart - maxEntries);

    public void ScrollDownOnClick() =>
        scrollTo(Math.Min(mScrollStart + maxEntries, mTotalEntries - maxEntries + 1));

    public void ScrollBottomOnClick() => scrollTo(mTotalEntries - maxEntries + 1);

    public void ScrollMeOnClick()
    {
        mCurrentRequestType = Mode.GlobalAroundUser;
        Populate();
    }

    protected override void OnCreate()
    {
        trophyToggle.Changed += _ => startAgain();
        friendsToggle.Changed += _ => startAgain();
        scrollUp.Clicked += ScrollUpOnClick;
        scrollDown.Clicked += ScrollDownOnClick;

        // Nothing shows until a board answers.
        if (!mWanted)
            Owner.SetActive(false);
    }

    protected override void OnDestroy() => Finish();

    private static int budgetOf(Level level) =>
        level.objectives.objectives.Find(objective => objective is { active: true, type: ObjectiveType.Budget })
            ?.number ?? 0;

    private void inputEvents()
    {
        if (InputManager.Take(InputControl.LeaderboardFriendToggle))
            friendsToggle.IsOn = !friendsToggle.IsOn;
        if (InputManager.Take(InputControl.LeaderboardTrophyToggle))
            trophyToggle.IsOn = !trophyToggle.IsOn;
    }

    private void scrollTo(int start)
    {
        (mCurrentRequestType, mScrollStart) = (Mode.Global, start);
        Populate();
    }

    private void startAgain()
    {
        if (!mLevelSelectedAndShowing)
            return;
        (mCurrentRequestType, mScrollStart) = (Mode.Global, 0);
        Populate();
    }

    private void getLeaderboardRangeAndMe(
        Leaderboard board, Level level, int start, int end, Mode mode, Action<Level, List<Entry>, Entry> success,
        Action failure) =>
        board.QueryRangeAndMe(start, end, mode, (entries, me) =>
        {
            mTotalEntries = board.totalEntryCount;
            success(level, entries, me);
        }, failure);

    /// <summary>
    /// A player with no entry has no page around them, and is shown the top instead; a board with no entries says so.
    /// </summary>
    private void checkLengthBeforeFill(Level level, List<Entry>? entries, Entry me)
    {
        if (level != mCurrentLevel || entries is null)
            return;
        if (entries.Count == 0 && mCurrentRequestType == Mode.GlobalAroundUser)
        {
            (mCurrentRequestType, mScrollStart) = (Mode.Global, 0);
            Populate();
        }
        else if (entries.Count == 0)
        {
            setYToLoad();
        }
        else
        {
            fill(entries, me);
        }
    }

    private void fill(List<Entry> entries, Entry me)
    {
        setNothing();
        var hasOwnRank = entries.Count > 0 && me.globalRank != -1;
        var ownFirst = hasOwnRank && me.globalRank < entries[0].globalRank;
        var ownLast = hasOwnRank && me.globalRank > entries[^1].globalRank;

        if (scoreBarChart is { } chart && mCurrentLevel is { } level)
        {
            var query = mQuery;
            getLeaderboardBarChart(level, boardType, data =>
            {
                if (query == mQuery)
                    chart.DrawBarChartData(data, me.score);
            });
        }

        if (entries.Count > 0)
            mScrollStart = entries[0].globalRank;
        if (ownFirst)
        {
            rows.Get().Populate(me, trophyToggle.IsOn);
            rows.Get().DotDotDot();
        }

        foreach (var entry in entries)
            rows.Get().Populate(entry, trophyToggle.IsOn);

        if (ownLast)
        {
            rows.Get().DotDotDot();
            rows.Get().Populate(me, trophyToggle.IsOn);
        }
    }

    /// <summary>The histogram of the level's board, over scores up to its budget. A failure draws nothing.</summary>
    private static void getLeaderboardBarChart(Level level, Type type, Action<BarChartData> success) =>
        GetLeaderboardForLevel(level, type, board => board.GetBarChartData(budgetOf(level), success, () => { }),
            () => { });

    private IEnumerator<Wait> errorAfterWait()
    {
        yield return Wait.RealSeconds(0.5f);
        setError();
    }

    private void show(bool on)
    {
        mWanted = on;
        Owner.SetActive(on);
    }

    private void setLoading() => showOnly(leaderboardLoadingIcon);

    private void setError() => showOnly(leaderboardErrorMessage);

    private void setDisabled() => showOnly(leaderboardDisabledMessage);

    private void setYToLoad() => showOnly(leaderboardLoadMessage);

    private void setNothing() => showOnly(null);

    private void showOnly(SceneObject? display)
    {
        rows.RemoveAll();
        scoreBarChart?.Clear();
        foreach (var shown in (SceneObject[])
                 [leaderboardDisabledMessage, leaderboardErrorMessage, leaderboardLoadMessage, leaderboardLoadingIcon])
            shown.SetActive(shown == display);
        trophyToggle.Owner.SetActive(display != leaderboardDisabledMessage);
        friendsToggle.Owner.SetActive(display != leaderboardDisabledMessage);
    }
}
