/*
 * Keeps the player panel in step with Profile and SkillTree. OnEnable subscribes to the game's
 * events and then calls Setup to write every element; afterwards events refresh single parts, a
 * server reply refreshes all, and OnUpdate checks the electrons and their rate once a second.
 * Elements that a scene leaves out are skipped through Live. The other half of the class holds
 * rewards, and shares refreshText and ShowBalance with this one.
 */
namespace Lumarra;

/// <summary>The player panel: picture, name, electrons and skill level. A scene gives it only the elements that it shows.</summary>
public sealed partial class ShowPlayerInfo : Component
{
    private const float RefreshPeriod = 1;

    public Image? playerImage;
    public Label? playerName;
    public Label? playerLevel;
    public Label? playerElectrons;
    public Label? playerElectronsGenerateRate;
    public Label? playerGems;
    public Slider? playerProgress;
    public Label? skillLevel;
    public UICustomImagesProgress? skillProgress;
    public Entity? newSkillAvailableEffect;

    /// <summary>
    /// False while a reward counts up; OnUpdate then leaves the balance label alone.
    /// </summary>
    private bool refreshText = true;
    private float elapsed;
    /// <summary>
    /// NaN differs from every number, so a rate that has not been shown yet always counts as
    /// changed.
    /// </summary>
    private float shownRate = float.NaN;
    /// <summary>
    /// The balance as the label last displayed it, not the exact amount, so that changes too small
    /// to see are ignored.
    /// </summary>
    private (int Unit, double Shown) shownBalance;

    public void Setup()
    {
        ShowPicture();
        ShowName();
        playerLevel.Live?.Text = Profile.Level.ToString();
        playerProgress.Live?.Value = Profile.Progress;
        playerGems.Live?.Text = Profile.Gems.ToString();
        ShowBalance(Profile.Electrons);
        ShowRate();
        ShowSkill(null);
    }

    protected override void OnEnable()
    {
        GenericCallBack.OnServerReply += OnServerReply;
        GenericCallBack.OnPlayerNameChanged += ShowName;
        GenericCallBack.OnPlayerImageChanged += ShowPicture;
        GenericCallBack.OnEquipedSkill += ShowSkill;
        GenericCallBack.OnUpdatedSkill += ShowSkill;
        GenericCallBack.OnUpgradeSkillAvailable += ShowSkill;
        GenericCallBack.OnUnlockedSkill += OnUnlockedSkill;
        GenericCallBack.OnElectronsRewarded += ShowReward;
        GenericCallBack.OnLoadSaveGame += OnLoadSaveGame;
        // Fills the panel at once, since changes made while it was disabled raised no event here.
        Setup();
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable: a handler added there must be removed here, or it would run for a
        // disabled panel and be added twice on the next enabling.
        GenericCallBack.OnServerReply -= OnServerReply;
        GenericCallBack.OnPlayerNameChanged -= ShowName;
        GenericCallBack.OnPlayerImageChanged -= ShowPicture;
        GenericCallBack.OnEquipedSkill -= ShowSkill;
        GenericCallBack.OnUpdatedSkill -= ShowSkill;
        GenericCallBack.OnUpgradeSkillAvailable -= ShowSkill;
        GenericCallBack.OnUnlockedSkill -= OnUnlockedSkill;
        GenericCallBack.OnElectronsRewarded -= ShowReward;
        GenericCallBack.OnLoadSaveGame -= OnLoadSaveGame;

        // A reward's routine ends with the panel, and would leave the balance frozen.
        EndReward();
    }

    protected override void OnUpdate()
    {
        if ((elapsed += Time.Delta) < RefreshPeriod)
        {
            return;
        }

        // Written only when they would read differently, so that a steady balance makes no new strings every second.
        elapsed = 0;
        // Checked apart from refreshText, since a reward freezes the balance but not the rate.
        if (Profile.GenerateRatePerMin != shownRate)
        {
            ShowRate();
        }

        if (refreshText && Profile.ElectronsShownAs(Profile.Electrons) != shownBalance)
        {
            ShowBalance(Profile.Electrons);
        }
    }

    private void ShowPicture() => playerImage.Live?.Texture = Profile.Portrait;

    private void ShowName() => playerName.Live?.Text = Profile.PlayerName;

    private void ShowBalance(float electrons)
    {
        // Recorded by each write, including those of a count-up, so that OnUpdate compares with
        // what is really on the label.
        shownBalance = Profile.ElectronsShownAs(electrons);
        playerElectrons.Live?.Text = Profile.ElectronsText(electrons);
    }

    private void ShowRate()
    {
        shownRate = Profile.GenerateRatePerMin;
        playerElectronsGenerateRate.Live?.Text = shownRate.ToString("0.00");
    }

    /// <summary>
    /// The argument is not read; it is there to fit the skill events. Whichever node changed, the
    /// panel shows the overall level and the equipped skill's progress, or 0 with none equipped.
    /// </summary>
    private void ShowSkill(SkillTreeNode? changed)
    {
        skillLevel.Live?.Text = SkillTree.Instance.ProgressLevel.ToString();
        skillProgress.Live?.Value = SkillTree.Instance.Equipped?.Progress ?? 0;
    }

    private void OnServerReply(Profile.UploadActionsReply reply) => Setup();

    private void OnUnlockedSkill(SkillTreeNode node)
    {
        // Stays on until a save is loaded, which is where this class switches it off.
        newSkillAvailableEffect.Live?.SetActive(true);
        ShowSkill(node);
    }

    private void OnLoadSaveGame(SaveGameSystem.SaveInfo save) => newSkillAvailableEffect.Live?.SetActive(false);
}
