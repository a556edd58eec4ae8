/*
 * Turns the directory and filter from the command line into one run over the assembly's section
 * classes. Sections are grouped by Folder, so several can fill one GalleryFolder, and its contact
 * sheet has to wait until the last of them has added its thumbnails. One Darkroom serves all the
 * folders.
 */
using System.CommandLine;

namespace Tarnvale.Tools;

/// <summary>The verb that draws the game's art to PNG files and writes its sounds to WAV files.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var directory = new Argument<string>("DIR") { Description = "Where the files go." };
        var filter = new Argument<string>("FILTER")
        {
            Description = "Only items whose folder/name contains this, or one of several texts separated by commas.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("gallery", "Draws maps, animals, weapons and screens, and writes every sound.") { directory, filter };
        command.SetAction(line => Run(line.GetRequiredValue(directory), line.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string directory, string filter)
    {
        using var darkroom = new Darkroom();
        var folders = new List<GalleryFolder>();
        foreach (var sections in FindSections().GroupBy(section => section.Folder))
        {
            // A filter of "fox,duck" becomes two texts, and an item is made when its folder/name
            // contains either of them, whatever the case.
            var folder = new GalleryFolder(Path.Combine(directory, sections.Key), filter.Split(','), darkroom);
            foreach (var section in sections)
            {
                section.Fill(folder);
            }

            folder.WriteContactSheet();
            folders.Add(folder);
        }

        var (pictures, sounds) = (folders.Sum(folder => folder.Pictures), folders.Sum(folder => folder.Sounds));
        if (pictures + sounds == 0)
        {
            Console.Error.WriteLine($"Nothing was made for the filter \"{filter}\".");
        }

        Console.WriteLine($"gallery pictures={pictures} sounds={sounds}");
        // A failed item does not stop the run, but a single one makes the exit code 1 even when
        // the other files were written.
        return pictures + sounds > 0 && folders.TrueForAll(folder => folder.Failures == 0) ? 0 : 1;
    }

    /// <summary>
    /// Reflection promises no order, so the ordinal sort keeps the contact sheets stable: in
    /// "screens", HomeSection's pictures come before HuntScreenSection's. A section needs a public
    /// parameterless constructor, or CreateInstance throws.
    /// </summary>
    private static IEnumerable<IGallerySection> FindSections() => typeof(GalleryCommand).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IGallerySection)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (IGallerySection)Activator.CreateInstance(type)!);
}
