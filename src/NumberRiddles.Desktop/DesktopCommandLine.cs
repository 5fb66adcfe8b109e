/*
 * Turns the command-line arguments into one DesktopOptions and starts the game with it. Run parses
 * the arguments against the command that Create builds, so a bad value is refused before the
 * action runs. That action points ResourceLoader at another folder if asked, checks that the font
 * loads, and only then hands over to DesktopStart.Run. Its result, or the missing-font code, comes
 * back through Invoke as Run's return value. The two game identifiers can also come from
 * environment variables, and are checked the same way from either source.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using NumberRiddles.Engine.Handset;
using NumberRiddles.Engine.Resources;
using NumberRiddles.Engine.Services;
using NumberRiddles.Game.Constants;
using NumberRiddles.Game.Languages;
using NumberRiddles.Game.Riddles.Codes;
using NumberRiddles.Game.Shell;

namespace NumberRiddles.Desktop;

/// <summary>The game's command line: every option, its help text, and the start of the game with them.</summary>
internal static class DesktopCommandLine
{
    /// <summary>The environment variables that set the advertising game identifiers when the command line does not.</summary>
    public const string GooglePlayGameIdVariable = "NUMBERRIDDLES_GOOGLE_PLAY_GAME_ID";
    /// <summary>
    /// Read only when --app-store-game-id is absent; an empty value counts as not set.
    /// </summary>
    public const string AppStoreGameIdVariable = "NUMBERRIDDLES_APP_STORE_GAME_ID";

    /// <summary>The exit code when the font is missing or damaged.</summary>
    public const int MissingFontExitCode = 3;

    /// <summary>Runs the game with <paramref name="args"/>; a bad option is refused with its reason alone, without the whole help.</summary>
    public static int Run(string[] args)
    {
        // Parsing already runs the custom parsers and validators, so an error shows up as the
        // chosen action before the game has touched anything.
        var parsed = Create().Parse(args);
        if (parsed.Action is ParseErrorAction refusal)
        {
            refusal.ShowHelp = false;
        }

        // Invokes whichever action parsing chose: the refusal, the built-in help or version, or
        // the one set in Create.
        return parsed.Invoke();
    }

    /// <summary>
    /// Builds the options, their checks and the action, but starts nothing itself. A new option has
    /// to be declared, listed in the command's initializer so the parser knows it, and read in the
    /// action to reach DesktopOptions.
    /// </summary>
    public static RootCommand Create()
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder for the game's files (progress and preferences), instead of the per-user folders.",
            HelpName = "folder",
            CustomParser = OptionValues.Folder,
        };
        var resolution = new Option<Resolution>("--resolution")
        {
            Description = "Logical screen size of the emulated device, WIDTHxHEIGHT in pixels. Texts scale to its height.",
            HelpName = "WxH",
            DefaultValueFactory = _ => new Resolution(ScreenSize.DefaultWidth, ScreenSize.DefaultHeight),
            CustomParser = OptionValues.Resolution,
        };
        // The help name is the list of accepted names with each ", " turned into "|", so "a, b" is
        // shown as "a|b" and follows the enum when a member is added.
        var platform = new Option<PlatformIdentity>("--platform")
        {
            Description = "Platform the game believes it runs on: android, iphone or desktop. Handsets have ads and vibration.",
            HelpName = OptionValues.Names<PlatformIdentity>().Replace(", ", "|", StringComparison.Ordinal),
            DefaultValueFactory = _ => PlatformIdentity.Android,
            CustomParser = OptionValues.Name<PlatformIdentity>,
        };
        var ads = new Option<AdvertisingMode>("--ads")
        {
            Description = "Advertising stand-in: videos available, unavailable, or failing while shown.",
            HelpName = OptionValues.Names<AdvertisingMode>().Replace(", ", "|", StringComparison.Ordinal),
            DefaultValueFactory = _ => AdvertisingMode.Available,
            CustomParser = OptionValues.Name<AdvertisingMode>,
        };
        var adSeconds = new Option<float>("--ad-seconds")
        {
            Description = "Length of a simulated rewarded video in seconds.",
            HelpName = "N",
            DefaultValueFactory = _ => DesktopOptions.DefaultAdSeconds,
            CustomParser = OptionValues.Seconds,
        };
        var adReadySeconds = new Option<float>("--ad-ready-seconds")
        {
            Description = "Seconds until a rewarded video is ready, after start and after each video.",
            HelpName = "N",
            DefaultValueFactory = _ => DesktopOptions.DefaultAdReadySeconds,
            CustomParser = OptionValues.Seconds,
        };
        var trace = new Option<bool>("--trace") { Description = "Print a line on standard output for each screen loaded, level shown, dialog opened or closed, video started or finished, and when ads are ready." };
        // Nullable without a default, so that leaving the option out gives null and stays distinct
        // from a seed of 0.
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed for every random draw, so a session's riddles repeat.",
            HelpName = "N",
            CustomParser = result => OptionValues.WholeNumber(result),
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start fullscreen (F11 toggles it at any time)." };
        var screenshot = new Option<string?>("--screenshot")
        {
            Description = "Save the logical screen as a PNG at this path after --screenshot-after frames, then quit.",
            HelpName = "path",
            CustomParser = OptionValues.FilePath,
        };
        // With --screenshot alone the picture is taken after one frame; the number is passed on
        // even when no screenshot path is given.
        var screenshotAfter = new Option<int>("--screenshot-after")
        {
            Description = "Frames drawn before the --screenshot is taken.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
            CustomParser = OptionValues.Frames,
        };
        // OptionValues.Frames returns a plain int, as its direct use for --screenshot-after shows.
        // The lambda converts that to int?, which a method group cannot do, and null is left to
        // mean that no frame limit was given.
        var quitAfter = new Option<int?>("--quit-after")
        {
            Description = "Quit after this many drawn frames, for timing start-up.",
            HelpName = "N",
            CustomParser = result => OptionValues.Frames(result),
        };
        var frameStats = new Option<int?>("--frame-stats")
        {
            Description = "Time this many frames after a warm-up of 600 (update and draw on the main thread, bytes allocated), print the figures and quit.",
            HelpName = "N",
            CustomParser = result => OptionValues.Frames(result),
        };
        var googlePlayGameId = GameIdOption("--google-play-game-id", GooglePlayGameIdVariable, AdsSettings.DefaultGooglePlayStoreId, "Android");
        var appStoreGameId = GameIdOption("--app-store-game-id", AppStoreGameIdVariable, AdsSettings.DefaultAppleAppStoreId, "iPhone");
        // There is no custom parser or validator here: the name reaches DesktopStart as typed.
        var screen = new Option<string>("--screen")
        {
            Description = "Registered screen to open first.",
            HelpName = "name",
            DefaultValueFactory = _ => DesktopStart.FirstScreen,
        };

        // The codes in the help text are taken from Language.All, so a language added there is
        // listed without a change here. Null means that none was asked for on the command line.
        var language = new Option<Language?>("--language")
        {
            Description = $"Language for this run: {string.Join(", ", Language.All.Select(each => each.Code))}; by default the one chosen in the settings, at first start the system's.",
            HelpName = "code",
            CustomParser = OptionValues.Language,
        };

        var riddle = new Option<string?>("--riddle")
        {
            Description = "Open the riddle of this code as practice (the code shown small on the game screen; Ctrl+C copies it).",
            HelpName = "CODE",
        };
        // Checks the code while parsing, so a bad one is refused with the reader's own reason. The
        // reading serves only this check: the text itself is what goes on to DesktopOptions.
        riddle.Validators.Add(result =>
        {
            if (RiddleCodes.Read(result.GetValueOrDefault<string?>()) is { IsRiddle: false } refused)
            {
                result.AddError($"--riddle: {refused.Problem}");
            }
        });
        // Null, when the option is left out, stands for today's riddle.
        var date = new Option<DateOnly?>("--date")
        {
            Description = "Play the daily riddle of this date instead of today's (YYYY-MM-DD).",
            HelpName = "YYYY-MM-DD",
            CustomParser = OptionValues.Date,
        };

        var resources = new Option<string?>("--resources")
        {
            Description = "Folder of the game's sprites, font, sounds and pictures, instead of the one beside the program.",
            HelpName = "folder",
            CustomParser = OptionValues.Folder,
        };

        var command = new RootCommand("NumberRiddles: find the hidden number. F11 toggles fullscreen, F12 saves a screenshot into your pictures folder (or the data folder) and prints where, Escape goes back.")
        {
            dataDir, resolution, platform, ads, adSeconds, adReadySeconds, trace, seed, fullscreen, screenshot, screenshotAfter, quitAfter, frameStats, googlePlayGameId, appStoreGameId, screen, language, riddle, date, resources,
        };
        // Runs only after a parse without errors, and not for --help or --version.
        command.SetAction(result =>
        {
            // The store must be replaced before the font check below, which would otherwise load
            // the font from the default place and not from the folder asked for.
            if (result.GetValue(resources) is { } folder)
            {
                ResourceLoader.Store = new FolderResourceStore(folder);
            }

            if (!HasFont())
            {
                return MissingFontExitCode;
            }

            // For example, --resolution 720x1280 gives a width of 720 and a height of 1280.
            var (width, height) = result.GetValue(resolution);
            // The null-forgiving marks rest on default factories: the two identifiers and the
            // screen have a value even when their options are absent.
            return DesktopStart.Run(new DesktopOptions
            {
                DataDirectory = result.GetValue(dataDir),
                Width = width,
                Height = height,
                Platform = result.GetValue(platform),
                Ads = result.GetValue(ads),
                AdSeconds = result.GetValue(adSeconds),
                AdReadySeconds = result.GetValue(adReadySeconds),
                Trace = result.GetValue(trace),
                Seed = result.GetValue(seed),
                Fullscreen = result.GetValue(fullscreen),
                ScreenshotPath = result.GetValue(screenshot),
                ScreenshotAfterFrames = result.GetValue(screenshotAfter),
                QuitAfterFrames = result.GetValue(quitAfter),
                FrameStatisticsFrames = result.GetValue(frameStats),
                GooglePlayGameId = result.GetValue(googlePlayGameId)!,
                AppStoreGameId = result.GetValue(appStoreGameId)!,
                Screen = result.GetValue(screen)!,
                RiddleCode = result.GetValue(riddle),
                Language = result.GetValue(language),
                Date = result.GetValue(date),
            });
        });
        return command;
    }

    // The command line wins over the environment, the environment over the built-in identifier.
    private static Option<string> GameIdOption(string name, string variable, string builtIn, string platform)
    {
        // The factory runs only when the option is not given, which puts the command line first.
        // The length pattern rejects both an unset and an empty variable, and the built-in
        // identifier is then used.
        var option = new Option<string>(name)
        {
            Description = $"Advertising game identifier (seven digits) on the {platform} identity; also from ${variable}.",
            HelpName = "id",
            DefaultValueFactory = _ => Environment.GetEnvironmentVariable(variable) is { Length: > 0 } fromEnvironment ? fromEnvironment : builtIn,
        };
        // Validators see default values too, so an identifier from the environment is checked like
        // a typed one. Both identifiers are checked whichever platform is chosen.
        option.Validators.Add(result =>
        {
            var value = result.GetValueOrDefault<string>();
            if (!AdsSettings.IsValidId(value))
            {
                // Implicit is true when the value came from the factory and not from the
                // arguments. With the variable set to 12ab and no option typed, the message
                // therefore names the variable, which is where the player has to correct it.
                var source = result.Implicit ? $"${variable}" : name;
                result.AddError($"{source} takes a game identifier of seven decimal digits, not \"{value}\".");
            }
        });
        return option;
    }

    /// <summary>Every text needs the font: without it the game cannot show anything, so it stops before opening a window.</summary>
    private static bool HasFont()
    {
        try
        {
            // The font itself is not used here; what counts is whether loading it throws. Only
            // MissingResourceException is turned into false, and other exceptions pass through.
            ResourceLoader.LoadFont(ResourcePath.font);
            return true;
        }
        catch (MissingResourceException)
        {
            // The loader has printed what is missing or damaged and where.
            Console.Error.WriteLine("The game cannot start without its font.");
            // Makes the action return MissingFontExitCode, so DesktopStart.Run is not reached.
            return false;
        }
    }
}
