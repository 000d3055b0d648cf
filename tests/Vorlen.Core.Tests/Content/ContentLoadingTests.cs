/*
 * Runs the content repository and the resource services against real files, so path handling,
 * error texts and delivery timing are checked together. xUnit builds a new instance for each test
 * case, which gives it its own temporary folder, frame loop and log, and Dispose removes the
 * folder afterwards. A test first writes its files with Write, then builds a repository or service
 * over the shared FileResources and loads through it. Asynchronous results arrive only once the
 * test runs a frame on the loop that both the resources and the service were given.
 */
using Xunit;
using Newtonsoft.Json;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Exceptions;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Logic.Repositories.Content;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Resources;

namespace Vorlen.Core.Tests.Content;

/// <summary>Content and resource loading over a real resource folder in a temporary directory.</summary>
public sealed class ContentLoadingTests : IDisposable
{
    /// <summary>
    /// The width of 24 is asserted through IViewData below, so changing this picture breaks that
    /// test.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="24" height="16" viewBox="0 0 24 16"></svg>""";

    private readonly string _root = Directory.CreateTempSubdirectory("vorlen-content-").FullName;
    private readonly FrameLoop _frames = new();
    private readonly MemoryLog _log = new();
    private readonly FileResources _resources;

    /// <summary>
    /// FileResources is built here because a field initialiser cannot read the other instance
    /// fields it needs.
    /// </summary>
    public ContentLoadingTests()
    {
        _resources = new FileResources(_root, _frames, _log, loadInline: true);
    }

    public void Dispose() => Directory.Delete(_root, true);

    /// <summary>
    /// Takes a path relative to the temporary root and creates missing parent folders. The
    /// extension belongs in this path, while the load calls leave it out.
    /// </summary>
    private void Write(string path, string text)
    {
        var file = Path.Combine(_root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// Stores the hook itself beside the data, so one shared list shows both which hook ran and in
    /// what order.
    /// </summary>
    private sealed class RecordingHook(List<(IPostLoadGameDataSystem, IGameData)> calls) : IPostLoadGameDataSystem
    {
        public void PostLoad(IGameData gameData) => calls.Add((this, gameData));
    }

    /// <summary>
    /// Keeps the record it handed out, so a test can check by reference that the repository returns
    /// that one and not a copy.
    /// </summary>
    private sealed class CountingFactory : Vorlen.Data.Interfaces.IGameDataFactory
    {
        public IGameData? Made { get; private set; }
        public IGameData Create() => Made = new GameData();
    }

    [Fact]
    public void Content_is_read_into_the_factory_record_then_every_hook_is_told_in_order()
    {
        Write("Json/GameData.json", ContentFixture.Json);
        var calls = new List<(IPostLoadGameDataSystem, IGameData)>();
        IPostLoadGameDataSystem first = new RecordingHook(calls), second = new RecordingHook(calls);
        var factory = new CountingFactory();

        // The hooks are passed as first, second, and the calls are expected in that same order
        // with the same data instance.
        var repository = new GameDataRepository(
            new GameDataPathProvider(), new ResourceRepository(_resources), factory, [first, second]);

        var data = repository.GetGameData();
        Assert.Same(factory.Made, data);
        Assert.Equal(["Office.0001", "Office.0002"], data.Screens.Select(s => s.Id));
        Assert.Equal([(first, data), (second, data)], calls);
    }

    /// <summary>
    /// The error comes out of the constructor, so the content is loaded while the repository is
    /// being built and not at the first GetGameData.
    /// </summary>
    [Fact]
    public void A_missing_content_file_stops_the_start_with_the_resource_error()
    {
        var error = Assert.Throws<ResourceLoadException>(() => new GameDataRepository(
            new GameDataPathProvider(), new ResourceRepository(_resources), new GameDataFactory(), []));

        Assert.Equal("Unable to load 'String' with path 'Json/GameData'", error.Message);
    }

    [Fact]
    public void A_foreign_type_in_the_content_file_stops_the_start()
    {
        Write("Json/GameData.json", """{ "Clues": [ { "$type": "System.Diagnostics.Process, System" } ] }""");

        // ThrowsAny also accepts subclasses of JsonSerializationException, so a more specific
        // refusal still passes.
        Assert.ThrowsAny<JsonSerializationException>(() => new GameDataRepository(
            new GameDataPathProvider(), new ResourceRepository(_resources), new GameDataFactory(), []));
    }

    /// <summary>
    /// One prefix at most is removed: "Resources/Resources/Json/GameData" becomes
    /// "Resources/Json/GameData" and so reads the nested file, while a path without the prefix is
    /// used as it is.
    /// </summary>
    [Theory]
    [InlineData("Resources/Json/GameData", "content")]
    [InlineData("Json/GameData", "content")]
    [InlineData("Resources/Resources/Json/GameData", "nested")]
    public void Resource_repository_drops_only_a_leading_resources_prefix(string path, string expected)
    {
        Write("Json/GameData.json", "content");
        Write("Resources/Json/GameData.json", "nested");

        Assert.Equal(expected, new ResourceRepository(_resources).Load<string>(path));
    }

    [Fact]
    public void Resource_repository_names_the_type_and_the_stripped_path_of_a_miss()
    {
        // The message carries the path after stripping, "Sprites/None", and not the one the caller
        // passed.
        var error = Assert.Throws<ResourceLoadException>(() =>
            new ResourceRepository(_resources).Load<Picture>("Resources/Sprites/None"));

        Assert.Equal("Unable to load 'Picture' with path 'Sprites/None'", error.Message);
    }

    [Fact]
    public void Load_service_loads_each_kind_and_names_path_and_type_of_a_miss()
    {
        Write("Sprites/Data/Clues/knife.svg", Svg);
        Write("Prefabs/Riddles/Keypad/Keypad.json", "{}");
        var service = new ResourceLoadService(_resources, _frames);

        Assert.Equal("Sprites/Data/Clues/knife", service.Load<Picture>("Sprites/Data/Clues/knife").Path);
        Assert.Equal(24, service.Load<IViewData>("Sprites/Data/Clues/knife").Icon.Width);
        Assert.Equal("{}", service.Load<LayoutDocument>("Prefabs/Riddles/Keypad/Keypad").Text);
        // Unlike ResourceRepository, this service does not strip "Resources/", so the path misses
        // although knife.svg exists, and the message repeats it unchanged.
        var error = Assert.Throws<ArgumentException>(() => service.Load<Picture>("Resources/Sprites/Data/Clues/knife"));
        Assert.Equal("Wrong path 'Resources/Sprites/Data/Clues/knife' for 'Picture'", error.Message);
        Assert.Equal("Wrong path 'Fonts/None' for 'FontAsset'",
            Assert.Throws<ArgumentException>(() => service.Load<FontAsset>("Fonts/None")).Message);
    }

    /// <summary>
    /// The files are written b before a but expected as a, b, and the one in the deeper folder is
    /// left out. A folder that does not exist gives an empty result, just like an empty one, and no
    /// error.
    /// </summary>
    [Fact]
    public void Load_all_gives_every_picture_of_the_folder_and_an_empty_folder_gives_none()
    {
        Write("Sprites/Suspects/anna/b.svg", Svg);
        Write("Sprites/Suspects/anna/a.svg", Svg);
        Write("Sprites/Suspects/anna/deeper/c.svg", Svg);
        Directory.CreateDirectory(Path.Combine(_root, "Sprites/Suspects/boris"));
        var service = new ResourceLoadService(_resources, _frames);

        Assert.Equal(["Sprites/Suspects/anna/a", "Sprites/Suspects/anna/b"],
            service.LoadAll<Picture>("Sprites/Suspects/anna").Select(p => p.Path));
        Assert.Empty(service.LoadAll<Picture>("Sprites/Suspects/boris"));
        Assert.Empty(service.LoadAll<IViewData>("Sprites/Suspects/nobody"));
    }

    [Fact]
    public void Async_load_delivers_once_in_a_later_frame_then_completes_and_keeps_the_value()
    {
        Write("ScreenEffects/Rain.json", "{\"rain\":1}");
        Write("Sprites/Rewards/first.svg", Svg);
        var service = new ResourceLoadService(_resources, _frames);
        var layouts = new List<string>();
        var completed = false;

        var layout = service.LoadAsync<LayoutDocument>("ScreenEffects/Rain");
        layout.Subscribe(d => layouts.Add(d.Text), () => completed = true);
        // Nothing subscribes to this load before the frame runs; the late subscription below shows
        // that the value is kept.
        var icon = new ViewDataResourceLoadService(service).LoadAsync("Sprites/Rewards/first");
        // Must stand before RunFrame: it proves that subscribing alone delivers nothing.
        Assert.Empty(layouts);

        _frames.RunFrame(0.016);

        Assert.Equal(["{\"rain\":1}"], layouts);
        Assert.True(completed);
        var late = new List<IViewData>();
        icon.Subscribe(late.Add);
        Assert.Equal("Sprites/Rewards/first", Assert.Single(late).Icon.Path);
    }

    /// <summary>
    /// One counter serves the value and completion callbacks of both loads, so zero rules out all
    /// four. A second frame is run to catch a delivery that comes late.
    /// </summary>
    [Fact]
    public void Async_load_of_a_missing_resource_never_publishes_nor_completes()
    {
        var service = new ResourceLoadService(_resources, _frames);
        var events = 0;

        service.LoadAsync<LayoutDocument>("ScreenEffects/None").Subscribe(_ => events++, () => events++);
        service.LoadAsync<IViewData>("Sprites/None").Subscribe(_ => events++, () => events++);
        _frames.RunFrame(0.016);
        _frames.RunFrame(0.016);

        Assert.Equal(0, events);
    }
}
