using System.Runtime.CompilerServices;
using System.Text.Json;
using Vorlen.Data.Json;
using Vorlen.Data.Models;
using Vorlen.Desktop.Rendering;
using Vorlen.Installers;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// While the window opens on the main thread, workers pay ahead what the start-up will need:
/// the reflection the layouts and the composition of the game's components ask for (widget
/// fields, constructors, collection types), slow the first time in the published build, and the
/// SVG parser and rasteriser's first use. Under the JIT they also compile the content file's
/// reader and the layout reader; a build compiled ahead of time has nothing to compile, and
/// reading those files twice would only compete with the window for the machine. Nothing here
/// touches the window or keeps what it read; a failure is left for the real start-up to meet and report.
/// </summary>
public static class StartupWarmUp
{
    public static void Start(string resourcesDir)
    {
        Run(GameStarter.PrepareComposition);
        Run(() =>
        {
            LayoutMember.Prepare(GameStarter.ViewAssembly);
            LayoutMember.Prepare(typeof(Component).Assembly);
        });
        if (RuntimeFeature.IsDynamicCodeCompiled)
        {
            Run(() =>
            {
                string file = Path.Combine(resourcesDir, "Json", "GameData.json");
                if (File.Exists(file)) GameDataJson.Populate(File.ReadAllText(file), new GameData(), file);
            });
            Run(() =>
            {
                string file = Path.Combine(resourcesDir, "Layouts", "MainScene.json");
                if (File.Exists(file)) JsonDocument.Parse(File.ReadAllText(file)).Dispose();
            });
        }
        Run(() =>
        {
            using var drawing = SvgDrawing.Parse(
                "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 8 8\"><rect width=\"8\" height=\"8\" fill=\"#123\"/><text x=\"1\" y=\"6\">a</text></svg>", "warm-up");
            drawing.Rasterize(8, 8);
        });
    }

    private static void Run(Action work) => Task.Run(() =>
    {
        try
        {
            work();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The start-up proper reads the same files and says what is wrong with them.
        }
    });
}
