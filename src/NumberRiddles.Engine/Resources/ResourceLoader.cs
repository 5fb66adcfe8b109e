using NumberRiddles.Engine.Objects;

namespace NumberRiddles.Engine.Resources;

/// <summary>
/// Loads the game's resources by path, each once: a path names a file below the resource folder without
/// its extension, which the kind decides (sprites ".png", fonts ".ttf", audio clips ".wav"); templates are
/// layouts registered in code under a path. A missing resource, or a file that is not a regular file, is larger than
/// its kind allows or whose header shows it is damaged, is told once through <see cref="ResourceProblems"/>, naming
/// the path and the file; a sprite then loads as a grey placeholder, the other kinds fail with
/// <see cref="MissingResourceException"/>. An absolute path or one with ".." is refused.
/// </summary>
public static class ResourceLoader
{
    /// <summary>The largest sprite file read; the game's largest is well under a megabyte.</summary>
    public const int MaximumSpriteBytes = 32 << 20;

    /// <summary>The largest font file read.</summary>
    public const int MaximumFontBytes = 16 << 20;

    /// <summary>The largest audio clip file read.</summary>
    public const int MaximumAudioClipBytes = 32 << 20;

    private static readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Font> fonts = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    private static IResourceStore store = new FolderResourceStore(FolderResourceStore.DefaultRoot);

    /// <summary>Where files are read from; replacing it forgets every cached file resource.</summary>
    public static IResourceStore Store
    {
        get => store;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            store = value;
            sprites.Clear();
            fonts.Clear();
            clips.Clear();
        }
    }

    /// <summary>
    /// Raised once for each sprite whose file has just been read, before it is returned, so that a host can start
    /// decoding its pixels while the screen is still being built.
    /// </summary>
    public static event Action<Sprite>? SpriteLoaded;

    /// <summary>
    /// The sprite at <paramref name="path"/> (file path + ".png"); a placeholder (<see cref="Sprite.IsPlaceholder"/>)
    /// when the file is missing or damaged.
    /// </summary>
    public static Sprite LoadSprite(string path)
    {
        try
        {
            return Load(sprites, path, ".png", "sprite", MaximumSpriteBytes, data =>
            {
                var (width, height) = PngHeader.ReadSize(data);
                var sprite = new Sprite(path, data, width, height);
                SpriteLoaded?.Invoke(sprite);
                return sprite;
            });
        }
        catch (MissingResourceException)
        {
            // Told already; the placeholder is kept so that the file is not read again.
            var placeholder = Sprite.Placeholder(path);
            sprites.Add(path, placeholder);
            return placeholder;
        }
    }

    /// <summary>The font at <paramref name="path"/> (file path + ".ttf").</summary>
    public static Font LoadFont(string path) => Load(fonts, path, ".ttf", "font", MaximumFontBytes, data =>
    {
        FontHeader.Check(data);
        var font = new Font(path, data);
        try
        {
            // Read the tables now: a damaged font must fail here, with its path, not in the middle of a frame.
            _ = font.Face;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            throw new InvalidDataException($"not a TrueType font ({exception.Message})", exception);
        }

        FontGlyphs.CheckInk(font.Face);
        return font;
    });

    /// <summary>The audio clip at <paramref name="path"/> (file path + ".wav").</summary>
    public static AudioClip LoadAudioClip(string path) => Load(clips, path, ".wav", "audio clip", MaximumAudioClipBytes, data =>
    {
        WavHeader.Check(data);
        return new AudioClip(path, data);
    });

    /// <summary>The template registered under <paramref name="path"/>.</summary>
    public static Template LoadTemplate(string path)
    {
        ResourcePathRules.Check(path);
        return templates.TryGetValue(path, out var template) ? template : throw new MissingResourceException(path, "template");
    }

    /// <summary>
    /// Registers the layout of a template: a method that creates the template's objects and returns its
    /// root. Do it once at start-up, beside the screens' layouts.
    /// </summary>
    /// <exception cref="ArgumentException">When the path is refused or already has a template.</exception>
    public static void RegisterTemplate(string path, Func<ScreenObject> build)
    {
        ResourcePathRules.Check(path);
        ArgumentNullException.ThrowIfNull(build);
        if (!templates.TryAdd(path, new Template(path, build)))
        {
            throw new ArgumentException($"A template is already registered at resource path \"{path}\".", nameof(path));
        }
    }

    internal static void Reset()
    {
        templates.Clear();
        ResourceProblems.Reset();
        Store = new FolderResourceStore(FolderResourceStore.DefaultRoot);
    }

    private static T Load<T>(Dictionary<string, T> cache, string path, string extension, string kind, int maximumBytes, Func<byte[], T> decode)
    {
        ResourcePathRules.Check(path);
        if (cache.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var file = path + extension;
        var where = store is FolderResourceStore folder ? Path.Combine(folder.Root, file) : file;
        if (!store.Exists(file))
        {
            // A folder on the way that is missing, is a file or cannot be read explains the file's absence better.
            var why = store is FolderResourceStore folderStore && folderStore.FindBlockedFolder(file) is { } blocked ? $": {blocked}" : string.Empty;
            throw Reported(new MissingResourceException(path, $"No {kind} at resource path \"{path}\" ({where}){why}.", null));
        }

        T resource;
        try
        {
            resource = decode(Read(file, maximumBytes));
        }
        catch (Exception damaged) when (damaged is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw Reported(new MissingResourceException(path, $"The {kind} at resource path \"{path}\" ({where}) is damaged: {damaged.Message}", damaged));
        }

        cache.Add(path, resource);
        return resource;
    }

    // A file that grows without end (a device, a pipe that a store let through) stops at the cap instead of filling the memory.
    private static byte[] Read(string file, int maximumBytes)
    {
        using var stream = store.Open(file);
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            if (buffer.Length + read > maximumBytes)
            {
                throw new InvalidDataException($"larger than {maximumBytes >> 20} MiB");
            }

            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }

    private static MissingResourceException Reported(MissingResourceException problem)
    {
        ResourceProblems.Report(problem.ResourcePath, problem.Message);
        return problem;
    }
}
