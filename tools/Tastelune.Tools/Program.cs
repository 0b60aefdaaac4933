/*
 * Gathers each IVerb that Discover finds into one command line, runs the chosen one and returns
 * its exit code. The invariant culture is set first, so numbers read and print alike on every
 * machine.
 */
using System.CommandLine;
using System.Globalization;
using Tastelune.Tools;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("The Tastelune workshop: runs the real game to check, picture, play and measure it.");
foreach (var verb in Discover.All<IVerb>())
    root.Add(verb.Build());
return root.Parse(args).Invoke();
