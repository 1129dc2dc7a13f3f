return VornaBox.DevTools.Check.CheckCommand.Run();
