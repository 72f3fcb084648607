using System.CommandLine;
using Suds.Tools.Lint;

var tools = new RootCommand("Developer tools for Suds.");
tools.Add(LintVerb.Create());
return tools.Parse(args).Invoke();
