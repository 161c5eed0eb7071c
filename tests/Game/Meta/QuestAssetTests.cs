/*
 * Loads a quest of target 3 from a small content file and follows its status, count and events.
 * Progress counts only after the status has been set to InProgress, and reaching the target
 * completes the quest. With saving on, a relaunch followed by LoadQuest brings back both status
 * and count.
 */
using static Quest.QuestStatus;

namespace TurfToss.Tests.Game.Meta;

/// <summary>A quest on its own, without the panel that shows it.</summary>
public sealed class QuestAssetTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuestCountsOnlyWhileOpenCompletesOnceAndKeepsItsProgressIfItSaves(bool saves)
    {
        using var game = new TestGame(("data/quest.yaml", $"type: Quest\ntargetCount: 3\nsave: {saves}"));
        var quest = ContentLibrary.Load<Quest>("data/quest");
        var seen = new List<string>();
        quest.onQuestCompleted.AddListener(_ => seen.Add("done"));
        quest.onQuestUpdated.AddListener(changed => seen.Add($"{changed.currentCount}"));

        // The quest is not open yet, so this progress is dropped and nothing is saved.
        quest.UpdateProgress(1f);
        Assert.Equal((false, 0f), (Preferences.HasKey(quest.saveKey), quest.currentCount));
        quest.SetStatus(InProgress);
        for (int i = 0; i < 3; i++)
            quest.UpdateProgress(1f);
        quest.SetProgress(999f);
        quest.SetProgress(0f);

        // Completion is announced before the update that caused it, and only once. Later values
        // still report, unclamped.
        Assert.Equal(["1", "2", "done", "3", "999", "0"], seen);
        Assert.Equal((Completed, true), (quest.questStatus, quest.isCompleted));
        Assert.Equal(saves, Preferences.HasKey(quest.saveKey));

        quest.SetProgress(2f);
        game.Relaunch();
        quest = ContentLibrary.Load<Quest>("data/quest");
        quest.LoadQuest();
        // Dropping back to 2 of 3 does not undo the completion.
        Assert.Equal(saves ? (Completed, 2f) : (InActive, 0f), (quest.questStatus, quest.currentCount));
    }

    [Fact]
    public void AClaimNeedsNoCompletionAndAResetLocksTheQuestAgain()
    {
        using var game = new TestGame(("data/quest.yaml", "type: Quest\ntargetCount: 3"));
        var quest = ContentLibrary.Load<Quest>("data/quest");
        quest.SetStatus(InProgress);
        quest.UpdateProgress(1f);

        // Only one of three is counted, yet the claim goes through and leaves isCompleted false.
        quest.Claim();
        Assert.Equal((Claimed, false), (quest.questStatus, quest.isCompleted));

        quest.ResetQuest();
        quest.UpdateProgress(1f);
        Assert.Equal((InActive, 0f), (quest.questStatus, quest.currentCount));
    }
}
