/*
 * Parses the arguments against the subcommands listed here and returns the invoked command's
 * result as exit code.
 */
using System.CommandLine;
using Playtest;

var root = new RootCommand("Scripted players, benchmarks and random play over the whole collection.")
{
    Commands.List(),
    Commands.Play(),
    Commands.Bench(),
    Commands.Monkey(),
    Playtest.OneLine.OneLineLevels.Command(),
    Commands.Tour(),
    Commands.Generate(),
};

return root.Parse(args).Invoke();
