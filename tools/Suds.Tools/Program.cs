using System.CommandLine;

var tools = new RootCommand("Developer tools for Suds.");
return tools.Parse(args).Invoke();
