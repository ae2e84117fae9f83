namespace Lumarra.Server;

internal sealed partial class Ledger
{
    /// <summary>Seconds of play and time away that this upload may still pay: no more than the server saw pass since the last.</summary>
    private double timeLeft;

    // A game counts from its start, before its first upload made the account, so that upload may honestly claim more.
    private bool isFirstUpload;

    private void StartClock()
    {
        isFirstUpload = player.SyncedAt == 0;
        timeLeft = Math.Max(0, terms.Now - (isFirstUpload ? terms.Joined : player.SyncedAt)) / 1000.0;
        player.SyncedAt = Math.Max(player.SyncedAt, terms.Now);
    }

    /// <summary>
    /// Begins to apply records made with one body, and to pay the time played among them. That time is reported only as a total,
    /// but the cap makes the order matter (seconds before a large offline gain earn, seconds after it do not), so it is handed
    /// out along the records' dates.
    /// </summary>
    private Stretch BeginStretch(PlayTime played)
    {
        BodyRates rates = BodyRates.Of(player.Body);
        double unpaid = played.Walking + played.Standing;
        double rate = unpaid > 0 ? (played.Walking * (double)rates.Walking + played.Standing * (double)rates.Standing) / unpaid : 0;
        return new Stretch(rates, rate) { Unpaid = unpaid };
    }

    private void Step(Stretch stretch, LogRecord record)
    {
        // The gap before a start is time away, not time played.
        if (record is not LogRecord.Started && player.PaidUntil != 0)
        {
            double due = Math.Clamp(((double)record.Date - player.PaidUntil) / 1000, 0, stretch.Unpaid);
            Generate(due, stretch.Rate, stretch.Rates);
            stretch.Unpaid -= due;
        }
        player.PaidUntil = record.Date;
        Apply(record);
    }

    private void EndStretch(Stretch stretch)
    {
        Generate(stretch.Unpaid, stretch.Rate, stretch.Rates);
        if (player.PaidUntil != 0)
        {
            player.PaidUntil = (long)Math.Min(player.PaidUntil + stretch.Unpaid * 1000, long.MaxValue / 2);
        }
    }

    /// <summary>The time of a stretch not yet handed out, and the rates at which it pays.</summary>
    private sealed class Stretch(BodyRates rates, double rate)
    {
        public BodyRates Rates => rates;

        public double Rate => rate;

        public double Unpaid { get; set; }
    }

    private void Generate(double seconds, double rate, BodyRates rates)
    {
        seconds = Spend(seconds, "play");
        if (rate <= 0 || rates.StopsAt(player.Electrons))
        {
            return;
        }

        // The game pays whole seconds, the last of which carries the balance over the cap.
        if (rates.Cap > 0)
        {
            seconds = Math.Min(seconds, Math.Floor((rates.Cap - player.Electrons) / rate) + 1);
        }

        Gain(seconds * rate);
    }

    private void PayOfflineGain(long startedAt)
    {
        BodyRates rates = BodyRates.Of(player.Body);
        if (player.QuitAt > 0 && startedAt > player.QuitAt && !rates.StopsAt(player.Electrons))
        {
            Gain(Spend((startedAt - player.QuitAt) / 1000, "time away") * (double)rates.Offline);
        }

        player.QuitAt = 0;
    }

    private double Spend(double seconds, string what)
    {
        if (seconds > timeLeft + 1 && !isFirstUpload)
        {
            Refuse($"{seconds:0} s of {what}, where {timeLeft:0} s had passed");
        }

        double spent = Math.Min(seconds, timeLeft);
        timeLeft -= spent;
        return spent;
    }
}
