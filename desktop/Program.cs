using TurfToss.Desktop.Commands;

var program = PlayCommand.Create();
return program.Parse(args).Invoke();
