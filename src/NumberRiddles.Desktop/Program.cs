using NumberRiddles.Desktop;

return DesktopCommandLine.Create().Parse(args).Invoke();
