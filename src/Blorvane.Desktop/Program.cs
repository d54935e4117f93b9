// Turns the command line into one run of the game and an exit code: 2 when the arguments do not
// parse, 1 when graphics or the data folder fail, 0 otherwise.
ParentConsole.Borrow();
if (CommandLine.Parse(args) is not { } options)
{
    Console.Error.WriteLine(CommandLine.Help);
    return 2;
}
if (options.WantsHelp || options.WantsVersion)
{
    Console.WriteLine(options.WantsHelp ? CommandLine.Help : "Blorvane " + DesktopAppInfo.BuiltVersion);
    return 0;
}

try
{
    // A null claim means that another running game holds the folder, which still counts as
    // success; a real one is held until Play returns.
    using var folder = DataFolder.Claim(options.DataFolder ?? DataFolder.Default, options.Message);
    if (folder is null) Console.WriteLine("Blorvane is already running with this data folder, and has been told.");
    else GameLoop.Play(folder, options);
    return 0;
}
catch (Exception failure) when (failure is NoGraphicsException or DataFolderException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
