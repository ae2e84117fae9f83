namespace Lumarra.Content;

/// <summary>The objective, and the pop-ups that announce rewards.</summary>
internal static class StoryHud
{
    public static void Build(FairContext fair)
    {
        var story = fair.Story;
        story.objectivesUI = Objective(fair.Need<FairHud>().Status);
        story.rewardUnlockNodeTemplate = SkillPopups.Unlock;
        story.rewardUpgradeNodeTemplate = SkillPopups.Upgrade;
        story.Entity.On(story.skillUnlockClosed, story.OnCloseSkillUnlock);
        Reward(story.rewardElectronsObject = fair.World.Child("Reward").Hidden(), story);
    }

    /// <summary>Answers one of the story's channels for as long as the object exists.</summary>
    public static void On(this Entity entity, GameEvent channel, Action response)
    {
        var handler = new GameEventListener.GameEventHandler { gameEvent = channel };
        handler.response.Add(response);
        entity.Add(new GameEventListener { handlers = [handler], addOnAwake = true });
    }

    /// <summary>Gives an object a sound, which plays each time that it is shown.</summary>
    public static Entity Sounding(this Entity entity, SoundClip clip) =>
        entity.Add(new SoundSource { Clip = clip, PlayOnEnable = true }).Entity;

    /// <summary>A large icon on a soft glow, to head a dialog.</summary>
    public static Entity Emblem(this Entity parent, Sprite icon, Color color)
    {
        var stage = parent.Box("Emblem").Height(140);
        stage.Shape(color.WithAlpha(0.3f), Theme.Round).Size(110, 110).At(Anchor.Center).Blur = 24;
        return stage.Icon(icon, 104, color).At(Anchor.Center).Entity;
    }

    private static UIObjectives Objective(Entity status)
    {
        var panel = status.GlassPanel().AsRow(10).Pad(12).Outlined(Theme.Gold).Named("Objective").Hidden().Sounding(Sounds.Objective);
        panel.Add<UiEntrance>();
        var check = panel.CheckBox();
        check.Entity.Icon(Icons.Target, 20, Theme.Gold).At(Anchor.Center);
        var lines = panel.Column(2).Grow();
        lines.Label("Objective", TextStyle.Tag).Tint(Theme.Gold);
        var objectives = panel.Add(new UIObjectives { check = check, text = lines.Text("", TextStyle.Strong) });
        panel.PassThrough();
        objectives.reopen = status.IconButton(Icons.Target, objectives.ShowAgain, ButtonStyle.Glass).Entity.Named("Show objective").Hidden();
        return objectives;
    }

    private static void Reward(Entity root, VexaScenario story)
    {
        var dialog = root.Sounding(Sounds.Success).Dialog(420);
        dialog.Body.Label("Well done!", TextStyle.Title).Centered();
        dialog.Body.Emblem(Icons.Electron, Theme.Gold);
        story.rewardText = dialog.Body.Text("", TextStyle.Heading).Centered().Tint(Theme.Gold);
        dialog.Footer.Button("Claim", Close, style: ButtonStyle.Reward).OnKeys(Key.Enter, Key.E).Grow();
        root.Add<BackKeyListener>().onBack.Add(Close);

        // The objective that came with the next stage hid itself under the dialog.
        void Close()
        {
            root.Active = false;
            story.OnCloseRewardElectrons();
            story.RepeatObjective();
        }
    }
}
