// Hands the arguments to PlayCommand and makes its result the exit code.
return Qeth.Desktop.PlayCommand.Run(args);
