// Hands the arguments to Commands.Run and exits with its result.
return VornaBox.DevTools.Commands.Run(args);
