/*
 * Opens the named scene in a workbench and plays it in real time until the workbench has closed or
 * the process is told to end.
 */
using System.CommandLine;
using TurfToss.Editor;

namespace TurfToss.Desktop.Commands;

/// <summary>Opens a scene in edit mode.</summary>
public static class EditCommand
{
    public static Command Create()
    {
        var scene = new Argument<string>("SCENE") { Description = "The scene's name, such as level-01 or garden." };
        var command = new Command("edit", "Author a scene's grass and run its editor actions.") { scene };
        command.SetLaunch((arguments, options) =>
        {
            using var launch = new Launch(EditMode.Adjust(options));
            var workbench = EditMode.Open(() => launch.Open(arguments.GetRequiredValue(scene)));
            launch.Play(until: () =>
            {
                if (launch.Events is { CloseRequested: true })
                {
                    // QuitRequested also reads this flag, so leaving it set would end the loop at
                    // once, whether or not the workbench had closed.
                    launch.Events.CloseRequested = false;
                    workbench.Leave();
                }
                return workbench.IsClosed || launch.QuitRequested;
            });
            return GameCommand.Success;
        });
        return command;
    }
}
