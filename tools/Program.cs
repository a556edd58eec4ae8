using System.CommandLine;

var root = new RootCommand("Tools for working on Tarnvale.");
return root.Parse(args).Invoke();
