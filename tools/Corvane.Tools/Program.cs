/*
 * Hands the arguments to the matching subcommand and returns its result as exit code.
 */
using System.CommandLine;
using Corvane.Tools;

var tools = new RootCommand("Torvana's developer tools.")
{
    new ShotsCommand(),
    new LoadCommand(),
    new MatchCommand(),
    new BenchCommand(),
    new PicturesCommand(),
    new PackageCommand(),
};
return tools.Parse(args).Invoke();
