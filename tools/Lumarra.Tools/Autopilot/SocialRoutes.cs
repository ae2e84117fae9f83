using System.Runtime.CompilerServices;

namespace Lumarra.Tools;

/// <summary>Steps on the social page.</summary>
public static class SocialRoutes
{
    extension(Journey game)
    {
        /// <summary>
        /// Waits for what comes over the chat socket. No request is pending then that the host could wait for, so these frames are paced
        /// to leave the other end real time.
        /// </summary>
        public Journey UntilHeard(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
            game.Until(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 10), seconds: 30, what);

        public Journey UntilRead(string text) => game.UntilHeard(() => Controls.Shows(text), $"the text \"{text}\"");

        public Journey ToMenuOnline() => game.ToMainMenu().UntilHeard(() => SocialController.Connected);

        public Journey OpenTab(Content.SocialTab tab) => game.Click($"Tabs/{tab}");

        public Journey Say(string field, string text) => game.Type(field, text).Press(Key.Enter).UntilRead(text);
    }
}
