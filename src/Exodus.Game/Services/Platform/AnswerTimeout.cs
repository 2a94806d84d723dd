using Exodus.Engine;

namespace Exodus.Game.Services.Platform;

/// <summary>How long the game waits for the platform: an answer that has not come within 20 seconds of unscaled time
/// is a failure with the text "超时".</summary>
public static class AnswerTimeout
{
    public const float Seconds = 20f;
    public const string Text = "超时";

    public static Task Elapsed() => MainThreadContext.Session.Delay(Seconds);

    public static async Task Within(Task answer)
    {
        if (await Task.WhenAny(answer, Elapsed()) != answer)
        {
            throw new TimeoutException(Text);
        }
        await answer;
    }

    public static async Task<T> Within<T>(Task<T> answer)
    {
        if (await Task.WhenAny(answer, Elapsed()) != answer)
        {
            throw new TimeoutException(Text);
        }
        return await answer;
    }
}
