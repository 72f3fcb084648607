using System.CommandLine;
using Suds.Tools.Lint;
using Suds.Tools.Play;
using Suds.Tools.Shots;

var tools = new RootCommand("Developer tools for Suds.")
{
    LintVerb.Create(),
    PlayVerb.Create(),
    ShotsCommand.Create(),
    FilmCommand.Create(),
};
return tools.Parse(args).Invoke();
