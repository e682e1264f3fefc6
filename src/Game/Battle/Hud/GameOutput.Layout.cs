/*
 * Builds the HUD's pieces and places them on the screen. Build makes the clock and the plate that
 * suit the kind of battle, then AddControls makes the stick and the buttons, whose presses go
 * through one GameInput to the hero. It also fills the lists that other code reads by index:
 * btnSkill for locks and introductions, btnCoolDownSkill for cooldowns and objTut_1 for the tour.
 */
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Game.Battle.Hud;

// What the HUD is made of, and where each piece sits.
public sealed partial class GameOutput
{
    readonly Image imgHitSceen = new Image("battle/hud/wounded") { Distorts = true }.Stretched().Faded(0);
    readonly Image bgBlack = Image.Solid(Color.Hex(0x0E0914)).Stretched().Faded(0);
    readonly Label txtLevelGame = Kit.Value(196, 33).Colored(Palette.Parchment);
    readonly Label txtNumberEnemy = Kit.Value(80, 36).Colored(Palette.Parchment);
    readonly NextWaveSign objNextWave = new NextWaveSign().Hidden();
    /// <summary>
    /// Null until Build has run, as are the fields below it, so no value can be shown before that.
    /// </summary>
    HeroStatus status = null!;
    LevelRoad sliderPlayerInRoad = null!;
    Node objLevelGame = null!, objPause = null!;
    ActionButton[] btnSkill = [];

    /// <summary>The controls that the tutorial battle points at, in its order.</summary>
    Node[] objTut_1 = [];

    public UIHit _UIHit { get; } = new();
    public CoolDownTimeGame timeGame { get; private set; } = null!;

    /// <summary>The button of each <see cref="CoolDownState"/>.</summary>
    public IReadOnlyList<ActionButton> btnCoolDownSkill { get; private set; } = [];

    void Build(TypeGameState type, int rooms)
    {
        var input = new GameInput(_Game);
        // A trial or the tutorial laid out as normal also gets the story clock, which checks the
        // game type itself.
        bool story = type == TypeGameState.normal;
        timeGame = story ? new CoolDownTimeGame_StoryMode(_Game) : new CoolDownTimeGame_Survival();
        Node.With(
            imgHitSceen,
            status = new HeroStatus(HeroRow).OnScreenAt(265, 90),
            sliderPlayerInRoad = new LevelRoad(rooms, HeroRow.pathUI).OnScreenAt(960, 53).With(new Landmark()),
            new Node("Clock").Sized(158, 52).OnScreenAt(960, 114).With(timeGame).With(new Landmark()),
            objLevelGame = story ? StagePlate() : EnemyPlate(),
            objPause = new MyButton("Pause", input.ButtonPause) { Keys = [Key.Tab], Toggles = true }
                .Sized(96).OnScreenAt(1852, 58)
                .With(new Sprite("battle/hud/pause"), HudArt.KeyCap(Key.Tab).At(0, 46)),
            _UIHit.OnScreenAt(170, 290),
            objNextWave.OnScreenAt(1730, 400));
        AddControls(input);
        // Added after the controls, so that the fade to black comes over them too, whereas
        // imgHitSceen goes in first and stays beneath the rest.
        Node.AddChild(bgBlack);
    }

    /// <summary>
    /// Only one of the two plates is built for a battle. The label of the other belongs to no node,
    /// so setting its text shows nothing.
    /// </summary>
    Node StagePlate() => new Image("battle/hud/plate").Named("Stage").Sized(234, 62).OnScreenAt(1683, 57).With(txtLevelGame);

    Node EnemyPlate() => new Image("battle/hud/plate").Named("Enemies").Sized(170, 62).OnScreenAt(1715, 57)
        .With(new Image("ui/icons/skull").Sized(54).At(-42, 0), txtNumberEnemy.At(24, 0));

    // All below the ground line, where they hide no fighter, and in the rows of their keys.
    void AddControls(GameInput input)
    {
        var icons = Controller.spriteSkills[Manager.idHeroNow];
        var stick = new MyJoystick(input.OnMove, input.OnMoveEnd).OnScreenAt(236, 966);
        var attack = Button("Attack", "attack", icons.Attack, input.ButtonAttack, Key.J).OnScreenAt(1796, 956);
        var jump = Button("Jump", "jump", "heroes/skills/jump", input.ButtonJump, Key.K, Key.Space).OnScreenAt(1482, 998);
        var dash = Button("Dash", "dash", "heroes/skills/dash", input.ButtonMoveForward, Key.L).OnScreenAt(1602, 998);
        btnSkill =
        [
            Button("Skill1", "skill-1", icons[0], input.ButtonSkill_1, Key.U).OnScreenAt(1302, 882),
            Button("Skill2", "skill-2", icons[1], input.ButtonSkill_2, Key.I).OnScreenAt(1422, 882),
            Button("Skill3", "skill-3", icons[2], input.ButtonSkill_3, Key.O).OnScreenAt(1542, 882),
            Button("Skill4", "skill-4", icons[3], input.ButtonSkill_4, Key.P).OnScreenAt(1662, 882),
        ];
        // The order is that of CoolDownState, not of the screen: skills 1 to 3 at 0 to 2, dash at
        // 3, jump at 4 and skill 4 at 5. Moving an entry would show one move's cooldown on
        // another's button.
        btnCoolDownSkill = [.. btnSkill[..3], dash, jump, btnSkill[3]];
        // TutAction takes the entry at step minus 2, so step 2 points at the attack button and
        // step 10 at the clock. Steps 11 and 12 run past the nine entries and point at nothing.
        objTut_1 = [attack, dash, jump, .. btnSkill[..3], stick, status, timeGame.Node];
        Node.With([stick, attack, jump, dash, .. btnSkill]);
    }

    /// <summary>
    /// The disc is only the end of a picture's name: "skill-1" becomes "battle/hud/button-skill-1".
    /// At least one key is needed, since ActionButton draws a cap for the first.
    /// </summary>
    static ActionButton Button(string name, string disc, Picture glyph, Action onPress, params Key[] keys) =>
        new(name, $"battle/hud/button-{disc}", glyph, onPress, keys);
}
