/*
 * Sets up the surroundings the UI tests need: a headless host of the given size, a resource store
 * that adds one test sprite to the game's folder, and a root canvas. Tests create it first, hang
 * objects under the canvas with Node, advance the engine through Host, and dispose it at the end,
 * which disposes the host.
 */
using System.Buffers.Binary;
using NumberRiddles.Engine.Hosting;
using NumberRiddles.Engine.Objects;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Screens;
using NumberRiddles.Engine.Ui;

namespace NumberRiddles.Tests.UiGenerator;

/// <summary>A headless screen with a full-screen canvas, and a 200 × 100 test sprite beside the game's resources.</summary>
internal sealed class UiScreen : IDisposable
{
    public const string WideSprite = "Test/Wide";

    private readonly HeadlessHost host;

    public UiScreen(int width = 1080, int height = 1920)
    {
        host = new HeadlessHost(width, height);
        // The store is a static property, so tests that use this class must not run in parallel.
        ResourceLoader.Store = new StoreWithWideSprite(new FolderResourceStore(FolderResourceStore.DefaultRoot));
        Canvas = new ScreenObject("Canvas");
        Canvas.AddComponent<Canvas>();
    }

    public ScreenObject Canvas { get; }

    public HeadlessHost Host => host;

    /// <summary>Every object on the screen, removed ones excluded, as a count.</summary>
    public static int LiveObjectCount() => ScreenManager.Active.Roots.Sum(CountTree);

    /// <summary>
    /// Without a parent the node goes under the canvas, so a root object has to be made directly.
    /// </summary>
    public ScreenObject Node(string name, ScreenObject? parent = null)
    {
        var node = new ScreenObject(name);
        node.SetParent(parent ?? Canvas);
        return node;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Counts the node itself and its whole subtree, so a canvas with two childless nodes gives 3.
    /// </summary>
    private static int CountTree(ScreenObject node) => 1 + node.Children.Sum(CountTree);

    /// <summary>Serves a PNG header of 200 × 100 pixels, enough for the loader's size reading.</summary>
    private sealed class StoreWithWideSprite(IResourceStore inner) : IResourceStore
    {
        private const string file = WideSprite + ".png";

        /// <summary>
        /// The parameter hides the constant of the same name, hence the class name in front; other
        /// names go to the inner store.
        /// </summary>
        public bool Exists(string file) => file == StoreWithWideSprite.file || inner.Exists(file);

        public Stream Open(string file) => file == StoreWithWideSprite.file ? new MemoryStream(Header(200, 100)) : inner.Open(file);

        private static byte[] Header(int width, int height)
        {
            // The 24 bytes end right after the height, with no pixel data, so the image can be
            // measured but not decoded. PNG stores its integers big-endian.
            var data = new byte[24];
            new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(data, 0);
            BinaryPrimitives.WriteInt32BigEndian(data.AsSpan(8), 13);
            "IHDR"u8.CopyTo(data.AsSpan(12));
            BinaryPrimitives.WriteInt32BigEndian(data.AsSpan(16), width);
            BinaryPrimitives.WriteInt32BigEndian(data.AsSpan(20), height);
            return data;
        }
    }
}
