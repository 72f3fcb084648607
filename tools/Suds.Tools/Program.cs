/*
 * Joins the verbs' commands under one root and runs the one that the arguments name, whose result
 * becomes the exit code.
 */
using System.CommandLine;
using Suds.Tools.Bench;
using Suds.Tools.Income;
using Suds.Tools.Lint;
using Suds.Tools.Monkey;
using Suds.Tools.Play;
using Suds.Tools.Shots;

var tools = new RootCommand("Developer tools for Suds.")
{
    LintVerb.Create(),
    PlayVerb.Create(),
    IncomeVerb.Create(),
    MonkeyVerb.Create(),
    ProgressVerb.Create(),
    ShotsVerb.Create(),
    FilmVerb.Create(),
    BenchVerb.Create(),
};
return tools.Parse(args).Invoke();
