/*
 * Gathers the tools' verbs under one root command and runs the one named in the arguments.
 */
using System.CommandLine;
using Tarnvale.Tools;

var root = new RootCommand("Tools for working on Tarnvale.")
{
    GalleryCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    ServeCommand.Create(),
    PackConfigCommand.Create(),
};

try
{
    // The default handler would catch the LaunchException before the catch below could.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (LaunchException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
