/*
 * Turns a name prefix into a contact sheet, and the outcome into an exit code. The sheet is saved
 * before the count is judged, so a prefix that matches nothing still writes a blank strip and then
 * returns 1. A ContentException also ends in 1, with its message on the error stream; other
 * exceptions pass through.
 */
using System.CommandLine;

namespace Kettleway.Tools;

/// <summary><c>art</c>: a contact sheet of sprites, for looking at while drawing them.</summary>
public static class ArtCommand
{
    public static Command Create()
    {
        var prefix = new Argument<string>("prefix") { Description = "Sprites whose names start with this." };
        var output = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var zoom = new Option<float>("--zoom") { DefaultValueFactory = _ => 1 };
        var command = new Command("art", "Draws a contact sheet of sprites.") { prefix, output, zoom };
        command.SetAction(given => Run(given.GetRequiredValue(prefix), given.GetRequiredValue(output), given.GetValue(zoom)));
        return command;
    }

    private static int Run(string prefix, string output, float zoom)
    {
        try
        {
            // Listed once, because the sprites are both drawn and counted.
            var sprites = Art.All(prefix).ToList();
            ContactSheet.Save(output, sprites, zoom);
            Console.WriteLine($"sprites: {sprites.Count}");
            return sprites.Count > 0 ? 0 : 1;
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
