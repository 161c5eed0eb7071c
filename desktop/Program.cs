/*
 * Runs the play command as the root, with the others added beneath it.
 */
using TurfToss.Desktop.Commands;

var program = PlayCommand.Create();
program.Add(EditCommand.Create());
program.Add(PlaytestCommand.Create());
program.Add(BenchCommand.Create());
return program.Parse(args).Invoke();
