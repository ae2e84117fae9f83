namespace Lumarra.Content;

/// <summary>The daily reward. It is a page of the stack: open it with <see cref="GuiManager.Push(string)"/>.</summary>
public static class DailyRewardPage
{
    public const string Template = "DailyRewards";

    public static void Build(Entity root)
    {
        var rewards = root.Add<DailyRewards>();
        PageFrame page = root.Page("Daily reward", width: 760).OnClose(() => GuiManager.Instance.Pop());
        page.Body.Label("Play on consecutive days to earn more.").Tint(Theme.Muted);

        Entity tiles = page.Body.Grid(columns: 4, cellHeight: 164);
        // What the tiles promise: the server pays from the same table.
        RewardTable days = Profile.DailyRewards;
        rewards.Dayes = [.. days.Names.Select((day, i) => Tile(tiles, i, days.ElectronsOf(day), isLast: i == days.Names.Count - 1))];
        rewards.ClaimButton = page.Footer.Centered().Button("Claim", rewards.OnClaimClicked, Icons.Gift, ButtonStyle.Reward).Width(260);
        rewards.ClaimButton.Clicked.Add(() => Audio.Play(Sounds.Success));

        if (DeveloperAids.Enabled)
        {
            // A tile's click shows the strip as it stands on that day of a streak.
            Action[] preview = [rewards.setDay1, rewards.setDay2, rewards.setDay3, rewards.setDay4, rewards.setDay5,
                rewards.setDay6, rewards.setDay7, rewards.setDay8, rewards.setDay9];
            for (int i = 0; i < rewards.Dayes.Count && i < preview.Length; i++)
            {
                rewards.Dayes[i]!.price.Entity.Parent!.AsButton(preview[i]);
            }
        }
    }

    private static DailyRewards.DayGui Tile(Entity tiles, int day, int amount, bool isLast)
    {
        Entity tile = tiles.Card().AsColumn(6).Named($"Day {day + 1}").Tint(Theme.Control).Outlined(Theme.Gold, 3);

        Entity heading = tile.Row(6).Centered();
        heading.Label("Day", TextStyle.Strong).Snug();
        heading.Text($"{day + 1}", TextStyle.Strong);

        Entity prize = tile.Box("Prize").Grow();
        prize.Shape(Theme.Gold.WithAlpha(0.16f), Theme.Round).Size(68, 68).At(Anchor.Center);
        prize.Icon(isLast ? Icons.Gift : Icons.Electron, 36 + 2 * day, Theme.Gold).At(Anchor.Center);
        Label price = tile.Text($"+{amount}", TextStyle.Heading).Tint(Theme.Gold).Centered();

        // The cover also hides the golden rim, which so marks today alone.
        Entity dark = tile.Shape(Theme.Panel.WithAlpha(0.55f), Theme.CardRadius).Entity.Named("Dark").Cover().Outlined(Theme.Card, 4);
        Entity tick = tile.Shape(Theme.Good, Theme.Round).Entity.Named("Tick").Size(32, 32).At(Anchor.TopRight, 8, 8);
        tick.Icon(Icons.Check, 20, Theme.OnAccent).At(Anchor.Center);
        return new DailyRewards.DayGui { dark = dark, tick = tick, price = price };
    }
}
