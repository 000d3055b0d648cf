using System.Numerics;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Tests.Ui;

internal static class UiFixtures
{
    /// <summary>A node with a rect of the given size centred at a canvas point, with an image as raycast target.</summary>
    public static Node Box(Node parent, string name, Vector2 center, Vector2 size, bool raycast = true)
    {
        var n = parent.AddChild(name);
        n.Rect.AnchorMin = n.Rect.AnchorMax = Vector2.Zero;
        n.Rect.SizeDelta = size;
        n.Rect.WorldPosition = center;
        n.AddComponent<Image>().RaycastTarget = raycast;
        return n;
    }

    public static string FindResources()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "Resources", "Layouts");
            if (Directory.Exists(candidate)) return Path.Combine(dir.FullName, "Resources");
        }
        throw new DirectoryNotFoundException("Resources folder not found above " + AppContext.BaseDirectory);
    }
}
