/*
 * Prints the help or runs the script, and returns the exit code: 1 when a line, argument or file
 * fails.
 */
using Blorvane.Playtest;

if (args is ["--help"])
{
    Console.WriteLine(Options.Usage);
    foreach (string usage in Commands.All.Select(command => command.Usage).Append("include FILE [TIMES]")) Console.WriteLine("  " + usage);
    return 0;
}

try
{
    return ScriptRun.Execute(Options.Parse(args), args);
}
catch (Exception failure) when (failure is ScriptFailure or IOException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
