/*
 * Starts the real game from its opening scene, waits for the player to exist, then taps mid-screen
 * and expects a parentless throwable within two seconds and a player who has moved forward.
 */
using BRASK._Scripts.StateMachine;

namespace TurfToss.Tests.Game;

public class LaunchTests
{
    [Fact]
    public void TheLoaderLeadsToAMenuFromWhichATapStartsThrowing()
    {
        using var game = new TestGame();
        game.Engine.Open();
        game.AdvanceUntil(() => PlayerStateMachine.Instance.IsAlive());
        game.Advance(seconds: 1);

        game.Tap(Screen.Size / 2f);
        game.AdvanceUntil(
            () => Stage.FindAll<BRASK._Scripts.Throwable.Throwable>().Exists(thrown => thrown.Transform.Parent is null), limitSeconds: 2);

        Assert.True(PlayerStateMachine.Instance.Transform.Position.Z > 1f);
    }
}
