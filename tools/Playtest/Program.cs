using System.CommandLine;
using SizzleStreet.Engine.Desktop;
using SizzleStreet.Playtest.Gallery;

var root = new RootCommand("Plays Sizzle Street with a bot, draws its gallery, and measures it.")
{
    GalleryCommand.Create(),
};

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (DesktopException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
