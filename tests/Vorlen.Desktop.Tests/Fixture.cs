/*
 * Builds a small resource folder on disk, with fonts, one SVG picture and a main layout that uses
 * them. The fonts are copied from the checkout's own Resources, so the caller must run inside it.
 */
namespace Vorlen.Desktop.Tests;

/// <summary>A tiny resource folder: one picture, one title, on a coloured background.</summary>
public static class Fixture
{
    /// <summary>
    /// Creates the folders first, since the copies and writes below need them. The root should be
    /// fresh: File.Copy throws if a font is already there.
    /// </summary>
    public static string MakeResources(string root)
    {
        Directory.CreateDirectory(Path.Combine(root, "Layouts"));
        Directory.CreateDirectory(Path.Combine(root, "Sprites"));
        Directory.CreateDirectory(Path.Combine(root, "Fonts"));
        string fonts = Path.Combine(FontLibraryTests.FindRepoResources(), "Fonts");
        foreach (string font in Directory.GetFiles(fonts, "*.ttf")) File.Copy(font, Path.Combine(root, "Fonts", Path.GetFileName(font)));
        // Red on the left and blue on the right, so a mirrored picture or swapped colour channels
        // can be told from a correct one.
        File.WriteAllText(Path.Combine(root, "Sprites", "Halves.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="300" viewBox="0 0 400 300">
              <rect x="0" y="0" width="200" height="300" fill="#ff0000"/>
              <rect x="200" y="0" width="200" height="300" fill="#0000ff"/>
            </svg>
            """);
        // Picture has the SVG's own size of 400 by 300 and names it without the extension. Title
        // hangs 40 units below the top edge and mixes Latin with Cyrillic, so the font must cover
        // both.
        File.WriteAllText(Path.Combine(root, "Layouts", "MainScene.json"), """
            {
              "name": "Main",
              "children": [
                { "name": "Background", "rect": { "stretch": true }, "components": [ { "type": "Image", "color": "#203040" } ] },
                { "name": "Picture", "rect": { "anchor": [0.5, 0.5], "size": [400, 300], "position": [0, -150] },
                  "components": [ { "type": "Image", "picture": "Sprites/Halves" } ] },
                { "name": "Title", "rect": { "anchor": [0.5, 1], "pivot": [0.5, 1], "size": [1800, 160], "position": [0, -40] },
                  "components": [ { "type": "Text", "value": "Vorlen Vorlen Ворлен Ворлен", "fontSize": 96, "alignment": "Center", "color": "#FFFFFF" } ] }
              ]
            }
            """);
        return root;
    }
}
