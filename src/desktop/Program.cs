/*
 * Starts the game on the desktop and turns the way it ends into an exit code. Main adds the log
 * sinks first, so that later steps can report, then opens preferences and fills in the providers
 * before the host, the content and the first scene, and returns 0 once Run returns. Failures go
 * through Fail: 3 for locked preferences, 2 for a missing display, 1 for anything else.
 */
using System.Runtime.InteropServices;
using API;
using Headhunt.Content;
using Headhunt.Content.Screens.Adverts;
using Headhunt.Engine;
using Headhunt.Engine.Storage;

namespace Headhunt.Desktop;

public static class Program
{
    public static int Main()
    {
        FileLogSink? file = null;
        try
        {
            file = new FileLogSink(Path.Combine(DataFolder.Resolve(), "headhunt.log"));
            Log.AddSink(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // With no file sink, file stays null and the later writes to it are skipped.
            Console.Error.WriteLine($"Headhunt keeps no log file: {e.Message}");
        }
        Log.AddSink(new ConsoleLogSink(colour: !Console.IsOutputRedirected && !Console.IsErrorRedirected));

        try
        {
            MainThread.Install();
            var loop = new GameLoop();
            Preferences.Open(DataFolder.Resolve());
            var platform = PlatformSettings.Read(DataFolder.Resolve());
            Providers.RemoteConfig = new HttpRemoteConfigProvider(platform.RemoteConfigUrl, ShippedRemoteValues.Values);
            Providers.Ads = new HouseAds(HouseTips.All);
            NoInternetGUI.ProbeUrl = platform.ConnectivityUrl ?? NoInternetGUI.DefaultProbeUrl;
            // The usings end in reverse order, signal handlers first, then the host, then
            // analytics, and before a catch body or the finally block runs. A null provider is
            // allowed here.
            using var analytics = OpenAnalytics();
            using var host = new GameHost(loop);
            // Being told to stop from outside closes the game as the window's close button does.
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop(host));
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop(host));
            GameContent.Register();
            Scenes.Load(GameContent.FirstScene);
            ZTExtension.GameExtensions.OnGameStart();
            host.Run();
            return 0;
        }
        catch (PreferencesLockedException e)
        {
            return Fail(file, e.Message, 3);
        }
        catch (DisplayUnavailableException e)
        {
            return Fail(file, $"Headhunt needs a display with OpenGL 3.3: {e.Message}", 2);
        }
        catch (Exception e)
        {
            // The stack trace goes only to the log file; Fail adds the short line there and on the
            // terminal.
            file?.Write(LogLevel.Error, e.ToString());
            return Fail(file, $"Headhunt stopped: {e.GetType().Name}: {e.Message}", 1);
        }
        finally
        {
            Preferences.Close();
            // Closed last, after Fail has written its line.
            file?.Dispose();
        }
    }

    // The game plays on without analytics when its file cannot be opened.
    private static JsonLinesAnalyticsProvider? OpenAnalytics()
    {
        try
        {
            var analytics = new JsonLinesAnalyticsProvider(Path.Combine(DataFolder.Resolve(), JsonLinesAnalyticsProvider.FileName));
            Providers.Analytics = analytics;
            Providers.Attribution = analytics;
            return analytics;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Headhunt keeps no analytics: {e.Message}");
            return null;
        }
    }

    private static Action<PosixSignalContext> Stop(GameHost host) => signal =>
    {
        // Cancelling the default handling keeps the runtime from ending the process, so Main can
        // unwind through its usings and the finally block.
        signal.Cancel = true;
        host.Stop();
    };

    // One line for the player on the terminal; the log file keeps it too.
    private static int Fail(FileLogSink? file, string line, int code)
    {
        file?.Write(LogLevel.Error, line);
        Console.Error.WriteLine(line);
        return code;
    }
}
