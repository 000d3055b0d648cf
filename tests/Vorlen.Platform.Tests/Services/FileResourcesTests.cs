/*
 * Checks FileResources against real files: each test writes what it needs into a temporary folder,
 * opens the service over it and asks for resources by path without extension. Open also hands back
 * the frame loop and the log, since asynchronous answers arrive only through RunFrame, and a null
 * result has to be told apart as logged or silent. PngHeader builds just enough of a PNG to carry
 * a size.
 */
using Vorlen.Platform.Services;
using Xunit;

namespace Vorlen.Platform.Tests.Services;

public class FileResourcesTests
{
    private static byte[] PngHeader(int width, int height)
    {
        // A PNG up to the end of its first chunk: 8 signature bytes, 4 for the length, 4 for the
        // type, 13 of data and 4 of checksum make 33. The checksum stays zero, so these tests pass
        // only while the reader does not verify it.
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        // The size starts at offset 16 (8 + 4 + 4), and PNG numbers are big-endian whatever the
        // machine's own byte order.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    private static (FileResources Resources, FrameLoop Loop, MemoryLog Log) Open(TempDirectory dir, bool inline = false)
    {
        var loop = new FrameLoop();
        var log = new MemoryLog();
        return (new FileResources(dir.Path, loop, log, loadInline: inline), loop, log);
    }

    /// <summary>
    /// A missing side follows from the viewBox ratio: width 200 over a 100 by 50 box gives height
    /// 100, and height 100 over 300 by 150 gives width 200. Percentages are no size of their own,
    /// so the box decides. Units convert at 96 pixels to the inch, which makes 1in and 72pt both
    /// 96.
    /// </summary>
    [Theory]
    [InlineData("width=\"2400\" height=\"1600\"", 2400, 1600)]
    [InlineData("viewBox=\"0 0 2400 1600\"", 2400, 1600)]
    [InlineData("width=\"200px\" viewBox=\"0,0,100,50\"", 200, 100)]
    [InlineData("height=\"100\" viewBox=\"0 0 300 150\"", 200, 100)]
    [InlineData("width=\"100%\" height=\"100%\" viewBox=\"0 0 640 480\"", 640, 480)]
    [InlineData("width=\"1in\" height=\"72pt\"", 96, 96)]
    public void A_pictures_size_is_read_from_the_svg_root(string attributes, int width, int height)
    {
        using var dir = new TempDirectory();
        dir.Write("Sprites/A.svg", $"<?xml version=\"1.0\"?>\n<!DOCTYPE svg>\n<svg xmlns=\"http://www.w3.org/2000/svg\" {attributes}><rect/></svg>");
        var (resources, _, _) = Open(dir);

        var picture = resources.LoadPicture("Sprites/A");

        Assert.NotNull(picture);
        Assert.Equal(("Sprites/A", width, height), (picture.Path, picture.Width, picture.Height));
        Assert.Equal(dir.File("Sprites/A.svg"), resources.PictureFileOf(picture));
        // A second load must return the same object, not an equal copy.
        Assert.Same(picture, resources.LoadPicture("Sprites/A"));
    }

    [Fact]
    public void A_pictures_size_is_read_from_the_png_header_and_a_bad_file_is_logged()
    {
        using var dir = new TempDirectory();
        dir.Write("Sprites/B.png", PngHeader(640, 480));
        dir.Write("Sprites/NoSize.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\"/>");
        // These 28 bytes reach past offset 24, where the height ends, so a reader that checked
        // only for enough length would return a nonsense size.
        dir.Write("Sprites/Broken.png", "not a png at all, really not"u8.ToArray());
        var (resources, _, log) = Open(dir);

        var png = resources.LoadPicture("Sprites/B");
        Assert.Equal((640, 480), (png!.Width, png.Height));
        Assert.Null(resources.LoadPicture("Sprites/NoSize"));
        Assert.Null(resources.LoadPicture("Sprites/Broken"));
        Assert.Null(resources.LoadPicture("Sprites/Missing"));
        // The two lines belong to NoSize and Broken; a missing picture gives null without an
        // error.
        Assert.Equal(2, log.ErrorLines.Count);
    }

    [Fact]
    public void A_picture_asset_is_either_an_icon_record_or_a_picture_itself()
    {
        using var dir = new TempDirectory();
        dir.Write("Sprites/Key.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"20\"/>");
        dir.Write("Data/KeyIcon.json", "{ \"Icon\": \"Sprites/Key\" }");
        // The record parses as JSON but lacks the Icon property, so it yields null and the single
        // error line.
        dir.Write("Data/Bad.json", "{ \"Picture\": \"Sprites/Key\" }");
        var (resources, _, log) = Open(dir);

        Assert.Equal("Sprites/Key", resources.LoadIconAsset("Data/KeyIcon")!.Path);
        Assert.Equal("Sprites/Key", resources.LoadIconAsset("Sprites/Key")!.Path);
        Assert.Null(resources.LoadIconAsset("Data/Bad"));
        Assert.Single(log.ErrorLines);
    }

    [Fact]
    public void A_folders_pictures_come_in_file_name_order()
    {
        using var dir = new TempDirectory();
        // Written out of order, so the result cannot come from creation order. The zero padding
        // makes name order match number order, with 0010 after 0003.
        foreach (var name in new[] { "End.0003", "End.0001", "End.0010", "End.0002" })
            dir.Write($"Sprites/End/{name}.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"1\" height=\"1\"/>");
        // A PNG among SVGs shows that sorting goes by name across both extensions, not one
        // extension after the other.
        dir.Write("Sprites/End/End.0000.png", PngHeader(1, 1));
        dir.Write("Sprites/End/notes.txt", "not a picture");
        var (resources, _, _) = Open(dir);

        Assert.Equal(
            ["Sprites/End/End.0000", "Sprites/End/End.0001", "Sprites/End/End.0002", "Sprites/End/End.0003", "Sprites/End/End.0010"],
            resources.LoadPictures("Sprites/End").Select(p => p.Path));
        // An absent folder gives an empty sequence, not null.
        Assert.Empty(resources.LoadPictures("Sprites/Nowhere"));
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("Json/../../secret")]
    [InlineData("/etc/hostname")]
    [InlineData("C:/Windows/win")]
    [InlineData("Json\\..\\..\\secret")]
    [InlineData("Json/\0GameData")]
    public void A_path_that_leaves_the_resource_folder_is_refused_and_logged(string path)
    {
        using var outside = new TempDirectory();
        // The root sits one level inside the temporary folder so that "../secret" points at a file
        // that exists. Otherwise a null could simply mean that nothing was found.
        var root = Path.Combine(outside.Path, "Resources");
        Directory.CreateDirectory(Path.Combine(root, "Json"));
        File.WriteAllText(Path.Combine(outside.Path, "secret.txt"), "secret");
        var log = new MemoryLog();
        var resources = new FileResources(root, new FrameLoop(), log);

        Assert.Null(resources.LoadText(path));
        Assert.False(resources.Exists(path));
        Assert.All(log.ErrorLines, line => Assert.Contains("refused", line));
        // Assert.All passes on an empty collection, so this line is what proves that something was
        // logged.
        Assert.NotEmpty(log.ErrorLines);
    }

    [Fact]
    public void Texts_fonts_and_layouts_are_found_by_their_extensions()
    {
        using var dir = new TempDirectory();
        dir.Write("Json/GameData.json", "{ }");
        dir.Write("Notes/Readme.txt", "hello");
        dir.Write("Fonts/Main.ttf", new byte[] { 0, 1, 0, 0 });
        dir.Write("Layouts/MainScene.json", "{ \"Name\": \"Root\" }");
        var (resources, _, _) = Open(dir);

        Assert.Equal("{ }", resources.LoadText("Json/GameData"));
        // A leading "./" and a doubled slash are tolerated and lead to the same file as the plain
        // path.
        Assert.Equal("hello", resources.LoadText("./Notes//Readme"));
        Assert.Equal(4, resources.LoadFont("Fonts/Main")!.Data.Length);
        Assert.Equal("Layouts/MainScene", resources.LoadLayout("Layouts/MainScene")!.Path);
        // Exists answers true for a folder as well as for a file.
        Assert.True(resources.Exists("Fonts"));
        Assert.Null(resources.LoadText("Json/Missing"));
        Assert.Null(resources.LoadFont("Fonts/Missing"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_asynchronous_load_answers_on_the_main_thread_in_a_later_frame(bool inline)
    {
        using var dir = new TempDirectory();
        dir.Write("Json/GameData.json", "{ }");
        dir.Write("Sprites/A.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"3\" height=\"4\"/>");
        var (resources, loop, _) = Open(dir, inline);
        var mainThread = Environment.CurrentManagedThreadId;
        var answers = new List<(string What, long Frame, int Thread)>();

        // Moves the loop to frame 1 before asking, so that "later" can be checked below as a frame
        // number above 1.
        loop.RunFrame(0.016);
        resources.LoadTextAsync("Json/GameData", text => answers.Add((text!, loop.FrameNumber, Environment.CurrentManagedThreadId)));
        resources.LoadPictureAsync("Sprites/A", picture => answers.Add((picture!.Path, loop.FrameNumber, Environment.CurrentManagedThreadId)));
        // A refused path must still call back, with null, or the caller would wait forever.
        resources.LoadTextAsync("../escape", text => answers.Add((text ?? "null", loop.FrameNumber, Environment.CurrentManagedThreadId)));
        Assert.Empty(answers);

        // The time limit turns a load that never completes into a failed count below instead of a
        // hanging test.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (resources.PendingLoads > 0 && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            loop.RunFrame(0.016);
        }

        Assert.Equal(3, answers.Count);
        Assert.All(answers, answer => Assert.True(answer.Frame > 1 && answer.Thread == mainThread));
        // Loads may finish in any order, so the answers are sorted first; ordinally "S" comes
        // before "n", and "n" before "{".
        Assert.Equal(["Sprites/A", "null", "{ }"], answers.Select(a => a.What).Order(StringComparer.Ordinal));
    }
}
