using TurfToss.Desktop.Commands;

var program = PlayCommand.Create();
program.Add(EditCommand.Create());
return program.Parse(args).Invoke();
