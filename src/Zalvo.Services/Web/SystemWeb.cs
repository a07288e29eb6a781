/*
 * Checks run on a pool thread and post their callback to the answer queue instead of calling it
 * there, while opening a browser runs directly on the caller's thread.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Zalvo.Services.Web;

/// <summary>The web as this machine reaches it, and the user's own browser.</summary>
public sealed class SystemWeb(AnswerQueue answers) : IWeb
{
    private static readonly TimeSpan k_Patience = TimeSpan.FromSeconds(5);

    public void Check(Uri address, Action<bool> answer) => Task.Run(async () =>
    {
        bool isReachable = await Answers(address);
        answers.Post(() => answer(isReachable));
    });

    public bool OpenInBrowser(Uri address)
    {
        try
        {
            // Shell execution hands the address to the default browser, and Start returns null
            // when no new process was started.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser opened {address}: {exception.Message}");
            return false;
        }
    }

    private static async Task<bool> Answers(Uri address)
    {
        try
        {
            using var client = new HttpClient { Timeout = k_Patience };
            // Completes once the headers arrive, so a large page is not downloaded just to read
            // its status.
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            // HttpClient reports a timeout as TaskCanceledException, so five silent seconds count
            // as a failure.
            return false;
        }
    }
}
