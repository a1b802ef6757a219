/*
 * Logs a trial failure and reads back how far its report got, from the state that the upload loop
 * keeps.
 */
namespace Vano.View;

public sealed partial class MasaVano
{
    public string TestError(int kind, string text)
    {
        if (kind == 1)
        {
            Log.Exception(new InvalidOperationException("Proba de eroare: " + text));
        }
        else
        {
            Log.Error("Proba de eroare: " + text);
        }

        return "scris in jurnal";
    }

    public string TestErrorsState() => errorLog is null
        ? "oprit"
        : $"{errorLog.State()}, rapoarte {errorReports}, voie {ErrorsAllowed}";

    /// <summary>
    /// Zero settling time makes a kind logged just now count as unsent too.
    /// </summary>
    public bool TestErrorsSent() => errorLog is not null && errorLog.Pending(0) is null && errorReports > 0;
}
