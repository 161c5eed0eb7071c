/*
 * Builds the root command, which runs the game in real time on the player's own data folder.
 */
using System.CommandLine;

namespace TurfToss.Desktop.Commands;

/// <summary>The program without a subcommand: opens the game.</summary>
public static class PlayCommand
{
    public static RootCommand Create()
    {
        var scene = new Option<string>("--scene") { Description = "Open one scene by name.", HelpName = "NAME" };
        // DataFolder is recursive, so subcommands take it too; Developer is not, so a subcommand
        // that wants it must add it.
        var command = new RootCommand("Turf Toss: steer, throw, mow.") { GameCommand.DataFolder, GameCommand.Developer, scene };
        command.SetLaunch((arguments, options) =>
        {
            using var launch = new Launch(options with { IsDeveloperMode = arguments.GetValue(GameCommand.Developer) });
            launch.Open(arguments.GetValue(scene));
            launch.Play();
            return GameCommand.Success;
        });
        return command;
    }
}
