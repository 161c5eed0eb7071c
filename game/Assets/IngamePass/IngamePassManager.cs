/// <summary>A bar that fills past milestones, and then starts again with the next set of them.</summary>
public class IngamePassManager : Singleton<IngamePassManager>
{
    private const string FillAmountKey = "FillAmountKey";
    private const string IndexKey = "IndexKey";
    /// <summary>
    /// A tween may stop a hair short of 1, so a bar within a millionth of full counts as full.
    /// </summary>
    private const float FullTolerance = 1e-6f;

    public WiredEvent OnPassesCompleted = new();
    public float currentFillAmount;
    [Transient] public Passes currentPasses = null!;
    public int index;
    public Image fillableImage = null!;
    public UiRect container = null!;
    public List<Passes> PassesList = [];
    public PassDisplay PassDisplayPrefab = null!;
    public Settings OnPeriodFinishAction;
    [Transient] public Tween? fillAmountTween;

    /// <summary>Which set follows the last.</summary>
    public enum Settings { RepeatPeriods, ContinueFromLastPeriod, Random }

    /// <summary>
    /// PassesList must hold at least one set, because Create reads PassesList[index]. A saved index
    /// outside the list, as when sets have since been taken out, falls back to the first set before
    /// that read.
    /// </summary>
    protected override void OnCreated()
    {
        index = Preferences.GetInt(IndexKey);
        if (index < 0 || index >= PassesList.Count)
            index = 0;

        // Set here as well as by the tween, so that quitting before the first frame does not save an empty bar.
        currentFillAmount = Preferences.GetFloat(FillAmountKey) is >= 0f and <= 1f and var saved ? saved : 0f;
        SetFillAmount(currentFillAmount, 0f, false);
        Create();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // A suspended app can be ended without a quit call, so progress is also saved whenever
        // focus is lost.
        if (!hasFocus)
            SetPlayerPrefs();
    }

    protected override void OnQuit() => SetPlayerPrefs();

    /// <summary>Moves the fill to the amount, or by it, taking <paramref name="delay"/> seconds to get there.</summary>
    public void SetFillAmount(float fillAmount, float delay, bool setRelative)
    {
        // Finishing the running tween first makes a relative move start from where the last one
        // was heading. With a move from 0.2 to 0.5 under way, adding 0.1 ends at 0.6.
        fillableImage.CompleteTweens();
        fillAmountTween = fillableImage.TweenFill(fillAmount, delay).WhenUpdated(OnFillMoved);
        if (setRelative)
            fillAmountTween.Relative();
    }

    public void Create()
    {
        currentPasses = PassesList[index];
        CreateImages(currentPasses.passes);
    }

    public void CreateImages(List<Pass> passes)
    {
        float width = container.Size.X;
        foreach (var pass in passes)
        {
            // The icon is kept on the pass itself, where OnFillMoved looks for it when the
            // milestone is reached.
            pass.PassDisplay = PassDisplayPrefab.Instantiate(container.Transform);
            pass.PassDisplay.Image.Sprite = pass.sprite;
            // Local x runs from the container's centre, hence the half width taken off. In a
            // container 400 wide, a threshold of 0.25 lands at -100, 0 at -200 and 1 at 200.
            pass.PassDisplay.SetLocalPosition(new Vector3(width * pass.threshold - width / 2f, 0f, 0f));
        }
    }

    public void RemoveCurrentPass()
    {
        var icons = container.Transform.Children;
        // Runs backwards so that destroying a child does not shift the ones still to be visited.
        // Whatever else sits under the container goes too, so keep only icons there.
        for (int i = icons.Count - 1; i >= 0; i--)
            icons[i].SceneObject.DestroyNow();
    }

    public void PassesCompleted()
    {
        // The index moves on before the event, so handlers see the next set's number, not the
        // finished one's. After the last of three sets they see 3, which is out of range until
        // OnLastPass brings it back. NextPass must come after that.
        index++;
        OnPassesCompleted.Invoke();
        if (index >= PassesList.Count)
            OnLastPass();
        NextPass();

        // Saved along with the prize, or a crash could bring back the nearly full bar that has just paid.
        SetPlayerPrefs();
    }

    public void OnLastPass()
    {
        Log.Info("ONLAST PASS");
        index = OnPeriodFinishAction switch
        {
            Settings.ContinueFromLastPeriod => PassesList.Count - 1,
            Settings.Random => GameRandom.Between(0, PassesList.Count),
            _ => 0,
        };
    }

    public void NextPass()
    {
        RemoveCurrentPass();
        // Written directly as well as through the tween, because PassesCompleted saves straight
        // afterwards and must store the empty bar.
        currentFillAmount = 0f;
        SetFillAmount(0f, 0f, false);
        Create();
    }

    public Pass? GetPassByTag(string tag)
    {
        // Searches the sets in list order, so with a repeated tag the earliest pass wins. An
        // unknown tag is logged and gives null, which callers must handle.
        var found = PassesList.SelectMany(set => set.passes).FirstOrDefault(pass => pass.Tag == tag);
        if (found is null)
            Log.Error("GetPassByTag: Tag is not found.");
        return found;
    }

    public void SetPlayerPrefs()
    {
        Preferences.SetInt(IndexKey, index);
        Preferences.SetFloat(FillAmountKey, currentFillAmount);
        Preferences.Flush();
    }

    /// <summary>
    /// Runs on each update of the fill tween. It copies the fill into the saved amount, signals the
    /// highest milestone reached, and moves on to the next set once the bar is full.
    /// </summary>
    private void OnFillMoved()
    {
        currentFillAmount = fillableImage.Fill;
        if (HighestReached() is { } reached)
        {
            // A pass without an active sprite keeps the one it already shows.
            reached.PassDisplay.Image.Sprite = reached.spriteActive ?? reached.PassDisplay.Image.Sprite;
            reached.Event.Invoke();
        }
        if (1f - currentFillAmount >= FullTolerance)
            return;
        // The tween is killed before the reset, because SetFillAmount completes whatever is still
        // running and would push the bar back to its full end value.
        fillableImage.KillTweens();
        PassesCompleted();
    }

    /// <summary>
    /// Searches from the end, so it depends on thresholds in rising order. With 0.2, 0.5 and 0.8
    /// and a fill of 0.6 it returns the 0.5 pass; below 0.2 it returns null.
    /// </summary>
    private Pass? HighestReached()
    {
        for (int i = currentPasses.passes.Count - 1; i >= 0; i--)
        {
            if (currentPasses.passes[i].threshold <= currentFillAmount)
                return currentPasses.passes[i];
        }
        return null;
    }

    /// <summary>One set of milestones, in rising order.</summary>
    [Record]
    public class Passes
    {
        public List<Pass> passes = [];
    }
}
