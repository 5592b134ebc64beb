/*
 * Parses the arguments and runs the game, or prints the first error and returns 2.
 */
using System.CommandLine;
using SizzleStreet;
using SizzleStreet.Engine.Desktop;

NativeHeap.KeepLean();
var line = new PlayCommand().Parse(args);
if (line.Errors is [var error, ..])
{
    Console.Error.WriteLine($"{error.Message} (--help lists the options)");
    return 2;
}

// Null turns off the library's own handling of termination signals, which PlayCommand handles
// itself.
return line.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
