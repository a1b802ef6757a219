/*
 * StartErrors hooks one RaportErori to the log and starts ErrorsLoop, which polls it and posts
 * what has settled. Items are marked sent only after the call succeeds, so those of a failed call
 * stay pending for a later round. The loop ends for good after eight received reports.
 */
namespace Vano.View;

// The game's own failures, reported to the server a few at a time.
public sealed partial class MasaVano
{
    private const int MaxErrorReports = 8;
    private const float ErrorsPause = 5f;
    private const float ErrorsPauseAfterFailure = 30f;
    /// <summary>
    /// A kind must be this old before it goes, so that its early repeats are counted: once sent,
    /// its N stops growing.
    /// </summary>
    private const double ErrorsSettleSeconds = 6;

    private RaportErori? errorLog;

    /// <summary>Reports that the server received in this run.</summary>
    private int errorReports;

    private bool ErrorsAllowed => !syncPaused && adresaServer.Length > 0;

    /// <summary>The first thing that the start does, so that nothing goes unheard.</summary>
    private void StartErrors()
    {
        if (errorLog is null)
        {
            errorLog = new RaportErori(() => host.Clock.UtcNow);
            StartTask(ErrorsLoop());
        }
    }

    private IEnumerable<Wait> ErrorsLoop()
    {
        while (errorReports < MaxErrorReports)
        {
            yield return Wait.RealSeconds(ErrorsPause);
            if (!ErrorsAllowed || errorLog?.Pending(ErrorsSettleSeconds) is not { } items)
            {
                continue;
            }

            using var call = Post(Service.Errors, ErrorReportOf(items));
            yield return call.Ended;
            if (call.Succeeded)
            {
                errorLog.MarkSent(items);
                errorReports++;
            }
            else
            {
                // With the loop's own pause, the next try comes about 35 seconds after a failure.
                yield return Wait.RealSeconds(ErrorsPauseAfterFailure);
            }
        }
    }

    /// <summary>
    /// With no profile yet, the report still goes, with an empty id and key.
    /// </summary>
    private ErrorReport ErrorReportOf(ErrorItem[] items) => new()
    {
        Id = profil?.Id ?? "",
        Key = profil?.Key ?? "",
        Version = host.Device.AppVersion,
        Platform = PlatformName,
        Device = DeviceText,
        Where = syncWhere,
        Items = items,
    };

    private static string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : OperatingSystem.IsLinux() ? "Linux" : "Desktop";
}
