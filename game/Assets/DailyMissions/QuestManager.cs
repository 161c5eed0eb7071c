/// <summary>The quest panel: a row for each quest, unlocked in sequence, and a countdown to the daily reset.</summary>
public class QuestManager : Component
{
    private const float ResetDuration = 1f;
    /// <summary>
    /// About 0.67 s, so the slide starts while the spin is still running. ResetSequence destroys
    /// the rows after 1 s, whatever is left of the slide.
    /// </summary>
    private const float FlyOffDelay = ResetDuration / 1.5f;
    private const float LabelPunch = 0.3f;
    private const float LabelPunchTime = 0.25f;

    private static readonly Vector3 ResetSpin = new(360f, 35f, 0f);

    public List<Quest> QuestsList = [];
    public List<QuestController> QuestsControllersList = [];
    public QuestController QuestControllerPrefab = null!;
    public Transform QuestControllerParent = null!;
    public Transform rectParent = null!;
    public TimeController timeController = new();
    public bool isSequenceSystem;
    public int startHour = 14;
    public int startMinute = 20;
    public Label reamingTimeText = null!;

    /// <summary>
    /// Local time of the next reset. It must be set before Countdown first runs, because a default
    /// date would count as long past and reset the quests at once.
    /// </summary>
    private DateTime targetTime;
    private Routine? _coroutine;
    private Routine? resetSequence;

    public string prefKey => "QuestManager_Time";

    protected override void OnCreated() => Initilaze();

    protected override void OnStarted()
    {
        var now = GameTime.LocalNow;
        // With a reset at 14:20, a start at 10:00 aims at today and a start at 15:00 at tomorrow.
        targetTime = now.Date + new TimeSpan(startHour, startMinute, 0);
        if (targetTime < now)
            targetTime = targetTime.AddDays(1);
    }

    protected override void OnDestroyed()
    {
        foreach (var row in QuestsControllersList)
            row.StopListening();
    }

    /// <summary>
    /// Appends one row for each quest, so the row list must be empty beforehand: UpdateQuests pairs
    /// rows and quests by index.
    /// </summary>
    public void Initilaze()
    {
        for (int i = 0; i < QuestsList.Count; i++)
        {
            var quest = QuestsList[i];
            // Loaded in list order, because IsUnlocked looks at the quest before this one, whose
            // saved progress must already be in place.
            quest.LoadQuest();
            if (quest.questStatus == Quest.QuestStatus.InActive && IsUnlocked(i))
                quest.SetStatus(Quest.QuestStatus.InProgress);

            var row = QuestControllerPrefab.Instantiate(QuestControllerParent);
            Log.Info("<color=red><b>Instanttttttttt</b></color>", SceneObject);
            row.SetQuest(this, quest);
            QuestsControllersList.Add(row);
        }
    }

    public void Show()
    {
        UpdateQuests();
        // A second Show while the panel is open must not start a second countdown.
        if (_coroutine is not { IsRunning: true })
            _coroutine = this.StartRoutine(Countdown());
        rectParent.SceneObject.SetActive(true);
    }

    public void Hide()
    {
        // The day has already turned, so a reset under way is finished without its animation.
        bool wasResetting = resetSequence is { IsRunning: true };
        // This ends the countdown too. A reset time that passes while the panel is hidden is
        // noticed by the first pass after the next Show.
        this.StopAllRoutines();
        if (wasResetting)
        {
            // If the reset was stopped between clearing and rebuilding, the list is already empty
            // and this does nothing, so the quests are not reset twice.
            ClearRows();
            Initilaze();
        }
        rectParent.SceneObject.SetActive(false);
    }

    /// <summary>Opens each locked quest whose predecessor is completed.</summary>
    public void UpdateQuests()
    {
        // Starts at 1 because the first quest has no predecessor and is opened by Initilaze. The
        // smaller count is used because during a reset there are briefly no rows.
        for (int i = 1; i < Math.Min(QuestsControllersList.Count, QuestsList.Count); i++)
        {
            if (!isSequenceSystem || QuestsList[i].questStatus != Quest.QuestStatus.InActive)
                continue;
            if (IsUnlocked(i))
                QuestsList[i].SetStatus(Quest.QuestStatus.InProgress);
            // Runs for a quest that stays locked as well, which replays its locked look. When
            // quest 0 is completed, row 1 turns to in progress, while row 2 stays locked until
            // quest 1 is completed.
            QuestsControllersList[i].HandleQuestStatus();
        }
    }

    public Quest? GetQuest(int id) => QuestsList.Find(quest => quest.questID == id);

    public Quest? GetQuest(string questName) => QuestsList.Find(quest => quest.questName == questName);

    public void ResetDay()
    {
        if (resetSequence is not { IsRunning: true })
            resetSequence = this.StartRoutine(ResetSequence());
    }

    /// <summary>
    /// Records the present under the key. The countdown does not read it: its target comes from
    /// startHour and startMinute.
    /// </summary>
    public void SaveTime() => new TimeController(prefKey).SaveTime();

    public void ResetTime() => SaveTime();

    public DateTime LoadTime() => new TimeController(prefKey).LoadTime();

    public void GetLoadTime() => Log.Info($"<color=blue><b>{LoadTime()}</b></color>", SceneObject);

    /// <summary>
    /// Looks at isCompleted and not at the status, so a predecessor that has been claimed still
    /// counts. Without the sequence system only index 0 passes.
    /// </summary>
    private bool IsUnlocked(int index) => index == 0 || isSequenceSystem && QuestsList[index - 1].isCompleted;

    private IEnumerator<Wait> Countdown()
    {
        while (true)
        {
            var now = GameTime.LocalNow;
            if (now >= targetTime)
            {
                BeginNewDay(now);
                // The target now lies ahead of the present, so the next pass writes the new time
                // without waiting a second.
                continue;
            }
            var left = RealTimeUntil(targetTime);
            // Total hours are used because a day on which the clocks go back can leave 24 hours or
            // more, which the Hours part would show as 0.
            reamingTimeText.Text = $"Time left: {(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
            Log.Info(reamingTimeText.Text);
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>
    /// For a target on Monday 14:20 and a present of Thursday 15:00, three whole days have passed,
    /// so the target moves by 3 + 1 days to Friday 14:20.
    /// </summary>
    private void BeginNewDay(DateTime now)
    {
        reamingTimeText.Transform.PunchScale(new Vector3(LabelPunch), LabelPunchTime, swingsPerSecond: 1, rebound: 0.5f);

        // However many days were slept through, they make one reset.
        targetTime = targetTime.AddDays((now - targetTime).Days + 1);
        SaveTime();
        ResetDay();
        Log.Info("<color=orange><b>RESET: </b></color>", SceneObject);
        Log.Info($"<color=orange><b>Target: {targetTime}</b></color>", SceneObject);
        Log.Info($"<color=white><b>Current: {now}</b></color>", SceneObject);
    }

    // The clocks may go forward or back before the reset, so the wall-clock difference can be an hour out. The
    // present is taken as the clock gives it, since in the hour that repeats its local time names two moments.
    private static TimeSpan RealTimeUntil(DateTime local)
    {
        // Both sides are brought to UTC: 14:20 at an offset of +2 hours is 12:20, which at 12:00
        // UTC leaves 20 minutes.
        var left = local - GameTime.Clock.LocalTimeZone.GetUtcOffset(local) - GameTime.Clock.GetUtcNow().UtcDateTime;
        // The clock is read again after Countdown compared it, so the target may have been reached
        // in between.
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    private IEnumerator<Wait> ResetSequence()
    {
        foreach (var row in QuestsControllersList)
        {
            row.Transform.TweenRotation(ResetSpin, ResetDuration, TurnMode.FullWay);
            row.Transform.TweenX(Screen.Size.X, ResetDuration).WithDelay(FlyOffDelay);
        }
        yield return Wait.Seconds(ResetDuration);
        ClearRows();
        yield return Wait.EndOfFrame;
        Initilaze();
    }

    private void ClearRows()
    {
        // Goes backwards so that removing a row does not shift those still to be visited.
        for (int i = QuestsControllersList.Count - 1; i >= 0; i--)
        {
            var row = QuestsControllersList[i];
            QuestsControllersList.RemoveAt(i);
            // Also saves the cleared progress, so the LoadQuest in the following Initilaze does
            // not bring back yesterday's.
            row.GetQuest()?.ResetQuest();
            row.StopListening();

            // At once, because the new rows take their numbers from their places under the parent.
            row.SceneObject.DestroyNow();
        }
    }

    /// <summary>A moment kept under a preference key.</summary>
    [Record]
    public class TimeController(string prefKey)
    {
        [Transient] public string prefKey = prefKey;

        public TimeController() : this("") { }

        public void SaveTime()
        {
            StoredTime.Set(prefKey, GameTime.LocalNow);
            Preferences.Flush();
        }

        /// <summary>Where no readable time is stored, the present is stored and returned.</summary>
        public DateTime LoadTime()
        {
            if (StoredTime.Get(prefKey) is { } stored)
                return stored;
            SaveTime();
            return GameTime.LocalNow;
        }
    }
}
