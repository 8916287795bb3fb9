/*
 * Builds the pictures of a steppe theme: one property supplies the colour palettes, the other the
 * twelve scene methods, each taking a Scene and painting into it. A scene draws a horizon height
 * from the scene's dice, makes its sky and ground layers from back to front, then puts figures on
 * the layer they belong to. Heights grow downwards, so distant things are placed at the horizon
 * plus a small offset and shift with it, while the nearest ground and its figures mostly use fixed
 * heights. That split sets the main limit on edits: a layer that follows the horizon must still
 * fit above the fixed foreground at both ends of the horizon's range. The scenes keep no state of
 * their own and share only what the Scene passed in carries.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>The wide grasslands of the herders: felt tents, horse herds, eagles, caravans and the summer games.</summary>
internal sealed class NomadSteppe : Theme
{
    /// <summary>
    /// Built once per theme instance, because this is an initialised property. Each entry copies a
    /// stock palette with some colours replaced, and whatever it does not name keeps the stock
    /// value: the noon entry leaves Light and Haze alone, and the overcast one changes only Grass
    /// and Haze. Scenes read Grass, Sand and Rock from the palette in use, so a change of Grass
    /// here recolours the mixed grounds in EagleRidge and StarryNight too.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning with { Zenith = 0x3F8FE0, Sky = 0x9CCDF4, Glow = 0xF2F1E0, Light = 0xFFFAEE, Grass = 0x9CC466, Rock = 0x8E8AA6, Haze = 0xC8DCEE },
        Palettes.Golden with { Zenith = 0x5A9AD0, Sky = 0xF4D9A0, Glow = 0xFFD28C, Light = 0xFFF0D8, Grass = 0xB9C05E, Rock = 0xA48E9A, Haze = 0xEFCFA4 },
        Palettes.Noon with { Zenith = 0x2E7FD8, Sky = 0x86C3F2, Glow = 0xE6F2F6, Grass = 0x8DC25E, Rock = 0x8A86A0 },
        Palettes.Sunset with { Zenith = 0x5E6AC4, Sky = 0xF2A88C, Glow = 0xFFD29A, Light = 0xFFEDE0, Grass = 0xA8B460, Haze = 0xE6B0A0 },
        Palettes.Dawn with { Zenith = 0x7C8CD8, Sky = 0xEAB8C8, Glow = 0xFFE2BC, Light = 0xFFF4EC, Grass = 0x98BC70, Haze = 0xD8C4D8 },
        Palettes.Overcast with { Grass = 0x90B46A, Haze = 0xC4CAD4 },
    ];

    /// <summary>
    /// This builds a new list at each read, so callers should not rely on getting the same list
    /// object twice. The scene methods are private, so a new one has to be added here to be
    /// reachable through this property. The order differs from the order of the methods below, so a
    /// position in the list cannot be read off the source order.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [SummerCamp, EagleRidge, GamesDay, MilkingLine, CaravanCrossing, WinterCamp, LakeUnderSky, CairnPass, HorseRace, StarryNight, MovingCamp, HerdFord];

    /// <summary>A camp of felt tents by a stream in the long grass, the horse herd grazing up the slope.</summary>
    private static void SummerCamp(Scene s)
    {
        // The horizon is drawn once and reused, so hills, stream, camp and clouds move together by
        // the same amount. Drawing it again for a single layer would pull that layer away from the
        // figures standing on it.
        var d = s.Dice;
        var horizon = d.Between(500, 540);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 40, d.Between(150, 190), haze: 0.5f);
        // Haze falls from layer to layer towards the viewer, here 0.35 and then 0.12, with none
        // given for the near bank. The difference in haze separates grounds that share one grass
        // colour, so a layer inserted between two others needs a value between theirs.
        var far = s.Meadow(s.Slope(horizon + 20, horizon - 10, 24), haze: 0.35f);
        var mid = s.Meadow(s.Slope(horizon + 120, horizon + 80, 30), haze: 0.12f);
        // The numbers run in threes: x, y and width, with the width growing from 14 to 110 as the
        // stream comes closer. The fourth point is fixed at y 1000 while the third follows the
        // horizon at up to 540 + 420 = 960, so the course still runs downwards with 40 to spare. A
        // larger offset or a lower horizon could make the stream double back.
        var stream = s.Water(Uplands.Winding(820, horizon + 110, 14, 700, horizon + 260, 30, 860, horizon + 420, 50, 760, 1000, 70, 900, 1400, 110));
        // This outline ends at x 740 instead of running on to 1064 as the foregrounds of the other
        // scenes do, because the lower stream passes to its right, with its centre between x 760
        // and 900. Extending it to the right edge would lay grass over the water.
        var near = s.Meadow(Below(-40, 1060, 300, 1040, 560, 1080, 740, 1130));

        far.Columns(0, 1024).Row(110, 60, 12, new SteppeHorse(1), new FeltYurt(), new SteppeYak(grazing: true), new FatTailSheep(true));
        // The main tent varies a little in place and size. Arguments are evaluated from left to
        // right, so its x is drawn before its size, and swapping these expressions for named
        // values in another order would change which draw feeds which.
        mid.Put(new FeltYurt(), d.Between(300, 360), horizon + 380, d.Between(430, 470));
        mid.Put(new FeltYurt(), 600, horizon + 250, 240);
        mid.Put(new FeltYurt(), 90, horizon + 220, 190, flip: true);
        mid.Put(new SteppeHorse(1), 680, horizon + 170, 150);
        mid.Put(new SteppeHorse(0), 930, horizon + 200, 170, flip: true);
        mid.Put(new SteppeFoal(), 540, horizon + 160, 110);
        mid.Put(new OxCart(), 110, horizon + 410, 220);
        mid.Put(new HerderMotorbike(), 600, horizon + 420, 170, flip: true);
        mid.Put(new FlagString(), 940, horizon + 330, 160);
        mid.Put(new SteppeHerder(1), 500, horizon + 430, 190);
        mid.Put(new HerdDog(true), 200, horizon + 470, 130);
        mid.Put(new LoneLarch(), 990, horizon + 130, 200);
        mid.Put(new CashmereGoat(), 980, horizon + 470, 120, flip: true);
        // The swan has to follow the stream's bend. Between the points at 260 and 420 below the
        // horizon the centre moves from x 700 to 860, so at 360 it lies near x 800, close to the
        // swan's 790. If the winding changes, this position has to change with it. AsScenery is
        // applied to the result of Put, which most other placements discard.
        stream.Put(new WhooperSwan(), 790, horizon + 360, 90).AsScenery();
        // Figures on the near bank use fixed heights because the bank's outline is fixed. Tying
        // them to the horizon would let them slide by up to 40 against the ground they stand on.
        near.Put(new SteppeRider(pole: true), d.Between(620, 700), 1250, d.Between(420, 460), flip: true);
        near.Put(new SteppeHerder(3), 180, 1270, 260);
        near.Put(new HideChurn(), 330, 1180, 170);
        near.Put(new CampCauldron(), 420, 1300, 170);
        near.Put(new FatTailSheep(), 960, 1320, 170, flip: true);
        near.Put(new SteppeHerder(4), 60, 1330, 200);
        near.Put(new SteppeBlooms(0), 300, 1340, 110);
        near.Put(new SteppeBlooms(1), 880, 1200, 100);
        near.Put(new SteppeMarmot(), 520, 1110, 110);
        near.Put(new FeatherGrass(), 1000, 1150, 150);
        near.Put(new SteppeBlooms(2), 560, 1340, 100);
        // The band is given as two heights below the horizon, so the small animals stay on the
        // middle slope wherever it lies. The count of 5 equals the number of kinds listed, and the
        // other ground scatters keep the same match; the clouds instead ask for 3 from a single
        // kind.
        mid.Rows(horizon + 140, horizon + 300).Scatter(5, 90, 130, new FatTailSheep(true), new CashmereGoat(true), new SteppeHorse(3), new SteppeCrane(), new DungStack());
        // At 480 below the horizon this is the lowest placement on the middle slope. With the
        // horizon at 540 it reaches 1020, still above the near bank's highest point at 1040, so
        // the bank does not cut it off. Anything placed lower should go on the near layer.
        mid.Put(new PaintedChest(), 380, horizon + 480, 140);
        mid.Put(new SaddleRack(), 440, horizon + 300, 140);
        mid.Put(new HitchPost(), 870, horizon + 440, 220);
        mid.Put(new TwoHumpCamel(lying: true), 900, horizon + 290, 170, flip: true);
        mid.Put(new SteppeYak(laden: true), 420, horizon + 170, 150);
        mid.Put(new SteppeRider(true), 250, horizon + 160, 170);
        near.Put(new CopperKettle(), 500, 1210, 110);
        near.Put(new SteppeHare(), 740, 1150, 110);
        near.Put(new SteppeCrane(true), 960, 1120, 130);
        sky.Put(new TowerCloud(), d.Between(620, 780), horizon - 230, 360);
        sky.Put(new SteppeEagle(), d.Between(200, 360), 200, 170);
        sky.Scatter(3, 200, 140, new Cloud());
        sky.Put(new SoaringHawk(), 880, 160, 110);
    }

    /// <summary>An eagle hunter on a rocky ridge in autumn, his eagle opening its wings over the valley far below.</summary>
    private static void EagleRidge(Scene s)
    {
        // The horizon sits lower than in the camp scene, which leaves room above it for mountains
        // of 300 to 360 and an eagle of size 300.
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 30, d.Between(300, 360), snow: true);
        var valley = s.Meadow(s.Slope(horizon + 10, horizon + 40, 20), haze: 0.45f);
        var slope = s.Meadow(s.Slope(horizon + 180, horizon + 100, 40), haze: 0.2f);
        // The ridge is given by fixed points climbing from 1140 on the left to 820 on the right,
        // so it does not move with the horizon. The slope behind starts at 660 to 700 on the
        // right, which keeps at least 120 of it in view above the rock. Mixing Wood into the
        // palette's grass makes the ridge browner than the meadows while still following the
        // chosen light.
        var ridge = s.Ground(Below(-40, 1140, 200, 1060, 420, 960, 600, 900, 760, 860, 1064, 820), s.Palette.Grass.Mix(Wood, 0.45f));

        valley.Columns(0, 1024).Row(105, 70, 8, new FeltYurt(), new FeltYurt(), new SteppeHorse(1), new FeltYurt(), new SteppeYak());
        slope.Put(new LoneLarch(true), 130, horizon + 260, 300);
        slope.Put(new LoneLarch(true), 260, horizon + 200, 210);
        slope.Put(new SteppeYak(grazing: true), 460, horizon + 240, 180);
        slope.Put(new SteppeYak(laden: true), 640, horizon + 200, 150, flip: true);
        slope.Put(new SteppeHorse(1), 330, horizon + 320, 160, flip: true);
        slope.Put(new CashmereGoat(true), 820, horizon + 170, 120);
        // This sheep shows how tight the fit is: at 310 below the horizon it stands at 870 to 910,
        // and the ridge's edge at x 560 lies near 913. A few more units down, or a lower horizon,
        // and the ridge would begin to cover it.
        slope.Put(new FatTailSheep(true), 560, horizon + 310, 120);
        slope.Put(new SteppeOutcrop(), 920, horizon + 230, 200);
        slope.Put(new SteppeFoal(), 60, horizon + 330, 110, flip: true);
        slope.Put(new FlagString(), 760, horizon + 300, 150);
        // The hunter takes a size of 560 to 600, far above the 360 of the horse beside him, which
        // makes him the subject. Growing another ridge figure towards that size would compete with
        // him.
        ridge.Put(new EagleHunter(), d.Between(700, 760), 1190, d.Between(560, 600));
        ridge.Put(new SteppeHorse(0), 300, 1220, 360, flip: true);
        ridge.Put(new HerdDog(), 500, 1280, 190);
        ridge.Put(new SteppeOutcrop(), 970, 900, 230);
        ridge.Put(new SteppeMarmot(), 120, 1080, 120);
        ridge.Put(new FeatherGrass(), 60, 1320, 170);
        ridge.Put(new SteppeBlooms(0), 940, 1330, 110);
        ridge.Put(new SteppeBlooms(1), 440, 1110, 100);
        ridge.Put(new SteppeHerder(4), 900, 1300, 200, flip: true);
        ridge.Put(new SteppeCrane(), 600, 1090, 130);
        slope.Rows(horizon + 120, horizon + 300).Scatter(5, 90, 130, new SteppeHorse(3), new CashmereGoat(), new SteppeCrane(true), new SteppeWolf(), new DungStack());
        slope.Put(new SteppeRider(true), 200, horizon + 150, 170);
        slope.Put(new StoneCairn(), 540, horizon + 150, 170);
        slope.Put(new TwoHumpCamel(), 700, horizon + 140, 130, flip: true);
        // The eagle belongs to the outcrop put at 970, 900 with size 230. Its own height of 690 is
        // far above the ridge's edge, which is near 832 at this x, so without the rock beneath it
        // the bird would hang in the air. Move or resize the two together.
        ridge.Put(new SteppeEagle(true), 975, 690, 140);
        ridge.Put(new HitchPost(), 160, 1300, 240);
        ridge.Put(new SaddleRack(), 540, 1160, 150);
        ridge.Put(new CopperKettle(), 300, 1320, 100);
        ridge.Put(new SteppeHare(true), 940, 1040, 120, flip: true);
        sky.Put(new SteppeEagle(), d.Between(300, 500), 280, 300);
        sky.Put(new TowerCloud(), 820, horizon - 270, 300);
        sky.Scatter(3, 200, 140, new Cloud());
        sky.Put(new SoaringHawk(), 150, 160, 120);
    }

    /// <summary>The summer games on the open grass: archers at the marks, wrestlers before the judges' tent, standards flying.</summary>
    private static void GamesDay(Scene s)
    {
        // This scene has no mountains, and its high horizon of 460 to 500 gives most of the
        // picture to the games field.
        var d = s.Dice;
        var horizon = d.Between(460, 500);
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon + 10, horizon + 30, 40), haze: 0.4f);
        var field = s.Meadow(s.Slope(horizon + 100, horizon + 80, 10), haze: 0.1f);
        // The trodden ring is centred on 560, 1020 at a fixed height, although the field around it
        // follows the horizon. The wrestlers are drawn at x 520 to 600, the same centre give or
        // take 40, and at a fixed 1100, so they stay with the ring wherever the horizon falls.
        field.Tread(Oval(560, 1020, 320, 140), s.Palette.Sand.Mix(Wood, 0.3f));
        var front = s.Meadow(Below(-40, 1190, 320, 1170, 700, 1200, 1064, 1180));

        far.Columns(0, 1024).Row(105, 50, 10, new FeltYurt(), new FeltYurt(), new HorseStandard(), new FeltYurt());
        field.Put(new FestivalAwning(), d.Between(560, 640), horizon + 330, d.Between(420, 460));
        field.Put(new HorseStandard(), 250, horizon + 300, 280);
        field.Put(new HorseStandard(true), 920, horizon + 330, 260);
        // The archers and their marks make one line across the field: x 120, 300 and 870, at 520,
        // 480 and 440 below the horizon, with sizes 280, 220 and 150. The steady rise and
        // shrinkage makes the marks look far off, so shifting one of the three spoils the shot.
        field.Put(new FestivalArcher(), 120, horizon + 520, 280);
        field.Put(new FestivalArcher(true), 300, horizon + 480, 220);
        field.Put(new ArcheryMarks(), 870, horizon + 440, 150);
        field.Put(new SteppeWrestlers(), d.Between(520, 600), 1100, 360);
        // Like the wrestlers, the dancer has a fixed height, which keeps the distance between them
        // at 20 for any horizon. Writing it as a horizon offset would make that distance vary by
        // up to 40.
        field.Put(new EagleDancer(), 820, 1080, 250, flip: true);
        field.Put(new HorseFiddler(), 420, horizon + 380, 160);
        field.Put(new SteppeHerder(1), 760, horizon + 380, 170, flip: true);
        field.Put(new SteppeRider(), 100, horizon + 270, 200);
        field.Put(new SteppeHorse(0), 380, horizon + 250, 150);
        field.Put(new HerderMotorbike(), 960, horizon + 220, 140, flip: true);
        field.Put(new FlagString(), 420, horizon + 180, 200);
        field.Put(new OxCart(), 1000, horizon + 500, 200, flip: true);
        // The front strip starts between 1170 and 1200, and its figures stand at fixed heights
        // from 1200 down, close to the viewer and clear of the ring.
        front.Put(new SteppeHerder(2), 120, 1300, 250);
        front.Put(new SteppeHerder(4), 280, 1320, 190);
        front.Put(new HerdDog(true), 900, 1320, 170, flip: true);
        front.Put(new CampCauldron(), 720, 1320, 150);
        front.Put(new HideChurn(), 460, 1300, 170);
        front.Put(new SteppeBlooms(2), 590, 1340, 100);
        front.Put(new SteppeBlooms(0), 1000, 1250, 100);
        front.Put(new FeatherGrass(), 30, 1200, 140);
        field.Rows(horizon + 120, horizon + 260).Scatter(5, 90, 120, new SteppeHorse(1), new SteppeFoal(), new SteppeHerder(0), new FatTailSheep(), new CashmereGoat());
        field.Put(new HitchPost(), 40, horizon + 340, 230);
        field.Put(new SteppeRider(true), 700, horizon + 150, 150);
        field.Put(new RaceJockey(3), 220, horizon + 150, 160);
        field.Put(new TwoHumpCamel(laden: true), 140, horizon + 230, 170, flip: true);
        field.Put(new SteppeYak(), 860, horizon + 160, 130, flip: true);
        field.Put(new SaddleRack(), 330, horizon + 560, 140);
        front.Put(new PaintedChest(), 380, 1240, 140);
        front.Put(new CopperKettle(), 820, 1240, 100);
        front.Put(new SteppeHare(), 1000, 1340, 100, flip: true);
        sky.Scatter(3, 220, 160, new Cloud());
        sky.Put(new TowerCloud(), 300, horizon - 240, 300);
        sky.Put(new SteppeEagle(), 800, 180, 160);
        sky.Put(new Kite(), 620, 220, 130);
    }

    /// <summary>A winter camp deep in snow under the hills, smoke from every stovepipe and the flock penned close.</summary>
    private static void WinterCamp(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon);
        // The cast is needed because var would otherwise make this a plain integer, which has no
        // Darker method. The snow colour is fixed and does not come from the palette, so the
        // ground stays white even under the palettes with strong greens or golds.
        var snow = (Colour)0xEEF2FA;
        s.Mountains(horizon + 20, d.Between(220, 260), snow: true, haze: 0.4f);
        // The three snow layers share one colour and are told apart by shade: the hills are
        // darkened by 0.06, the foreground by 0.03 and the camp not at all. With equal shades only
        // haze would mark the edges between them.
        var hills = s.Ground(s.Slope(horizon + 30, horizon + 10, 30), snow.Darker(0.06f), haze: 0.3f);
        var camp = s.Ground(s.Slope(horizon + 150, horizon + 190, 30), snow, haze: 0.05f);
        var near = s.Ground(Below(-40, 1120, 360, 1090, 700, 1140, 1064, 1100), snow.Darker(0.03f));

        hills.Columns(0, 1024).Row(110, 80, 10, new LoneLarch(), new FeltYurt(snowy: true), new LoneLarch(), new SteppeYak());
        // Each tent in this scene asks for snowy: true, including those in the distant row. A tent
        // added without it would be drawn as in the scenes without snow.
        camp.Put(new FeltYurt(snowy: true), d.Between(560, 640), horizon + 430, d.Between(420, 460));
        camp.Put(new FeltYurt(snowy: true, lit: true), 190, horizon + 330, 280, flip: true);
        camp.Put(new DungStack(), 880, horizon + 360, 200);
        camp.Put(new OxCart(), 930, horizon + 230, 190, flip: true);
        camp.Put(new SteppeYak(laden: true), 360, horizon + 250, 200);
        camp.Put(new SteppeHorse(1), 780, horizon + 220, 160);
        camp.Put(new TwoHumpCamel(lying: true), 120, horizon + 200, 170);
        camp.Put(new LoneLarch(), 1000, horizon + 120, 230);
        camp.Put(new SteppeWolf(), 500, horizon + 190, 110, flip: true);
        camp.Put(new HerderMotorbike(), 410, horizon + 440, 160, flip: true);
        camp.Put(new SteppeHerder(2), 810, horizon + 470, 200, flip: true);
        near.Put(new SteppeRider(), d.Between(760, 820), 1280, 400, flip: true);
        near.Put(new FatTailSheep(), 120, 1250, 200);
        near.Put(new FatTailSheep(true), 330, 1300, 150, flip: true);
        near.Put(new CashmereGoat(), 500, 1230, 150);
        near.Put(new CashmereGoat(true), 240, 1150, 120, flip: true);
        near.Put(new HerdDog(), 560, 1320, 190, flip: true);
        near.Put(new SteppeHerder(4), 40, 1330, 190);
        near.Put(new SteppeHerder(0), 400, 1160, 160);
        near.Put(new CampCauldron(), 1000, 1320, 120);
        camp.Rows(horizon + 200, horizon + 320).Scatter(5, 90, 130, new SteppeHorse(0), new SteppeFoal(), new SteppeYak(grazing: true), new HideChurn(), new SteppeHorse(3));
        camp.Put(new HitchPost(), 300, horizon + 470, 230);
        // At 480 below a horizon of at most 580, this reaches 1060, above the foreground's highest
        // edge at 1090. It is the lowest offset used on the camp layer and leaves 30 to spare.
        camp.Put(new SaddleRack(), 700, horizon + 480, 140);
        camp.Put(new TwoHumpCamel(laden: true), 660, horizon + 170, 150, flip: true);
        camp.Put(new SteppeHare(true), 620, horizon + 270, 100);
        camp.Put(new FlagString(), 990, horizon + 470, 150);
        near.Put(new CopperKettle(), 700, 1210, 100);
        hills.Put(new StoneCairn(), 840, horizon + 40, 130);
        camp.Put(new SteppeHorse(2), 470, horizon + 300, 150);
        near.Put(new SteppeHerder(1), 960, 1180, 170, flip: true);
        near.Put(new PaintedChest(), 640, 1340, 120);
        sky.Scatter(3, 220, 150, new Cloud());
        sky.Put(new TowerCloud(), d.Between(700, 820), horizon - 250, 300);
        sky.Put(new SteppeEagle(), 640, 330, 160);
        sky.Put(new SoaringHawk(), 880, 150, 110);
    }

    /// <summary>A camel caravan strung across the dry gravel plain towards far blue hills, a rider leading the string.</summary>
    private static void CaravanCrossing(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        // One gravel colour, sand mixed partly with Wood, is the base for the whole plain: lighter
        // in the distance, unchanged on the nearer ground, darker on the trodden track. Change
        // this value to recolour all three while keeping their contrast.
        var gobi = s.Palette.Sand.Mix(Wood, 0.25f);
        s.Mountains(horizon + 20, d.Between(120, 160), haze: 0.6f);
        var plain = s.Ground(s.Slope(horizon + 20, horizon, 12), gobi.Lighter(0.1f), haze: 0.3f);
        var track = s.Ground(s.Slope(horizon + 220, horizon + 160, 20), gobi, haze: 0.08f);
        // The track starts at x 900, 170 below the horizon. The ground it lies on falls from 220
        // on the left to 160 on the right, which is about 167 at that x, so the path appears right
        // at the far edge. It widens from 10 to 160 on the way down to the left, and if the
        // ground's slope changes, its first point has to follow.
        track.Tread(Uplands.Winding(900, horizon + 170, 10, 600, horizon + 300, 40, 300, horizon + 480, 90, 60, 1400, 160), gobi.Darker(0.1f));
        var near = s.Meadow(Below(-40, 1180, 280, 1150, 620, 1200, 1064, 1160));

        plain.Columns(0, 1024).Row(105, 70, 10, new TwoHumpCamel(), new FeltYurt(), new SteppeOutcrop(), new TwoHumpCamel(true));
        // The string of camels recedes to the right: offsets of 420, 300 and 230 go with sizes of
        // 420 to 460, then 280, then 190. Height and size must shrink together, or a camel seems
        // to float or to be a dwarf. The rider at x 180 is ahead of them on the left, lower still
        // at 470.
        track.Put(new TwoHumpCamel(laden: true), d.Between(440, 500), horizon + 420, d.Between(420, 460));
        track.Put(new TwoHumpCamel(laden: true), 780, horizon + 300, 280);
        track.Put(new TwoHumpCamel(), 960, horizon + 230, 190);
        track.Put(new SteppeRider(), 180, horizon + 470, 320);
        track.Put(new SteppeHerder(0), 660, horizon + 420, 190);
        track.Put(new TwoHumpCamel(lying: true), 120, horizon + 260, 180, flip: true);
        track.Put(new SteppeOutcrop(), 900, horizon + 450, 220);
        track.Put(new SteppeYak(laden: true), 340, horizon + 240, 160);
        track.Put(new HerdDog(), 560, horizon + 470, 140);
        track.Put(new StoneCairn(), 40, horizon + 200, 180);
        near.Put(new SteppeHerder(1), 820, 1300, 250, flip: true);
        near.Put(new HerderMotorbike(), 560, 1310, 240);
        near.Put(new SteppeMarmot(), 360, 1260, 130);
        near.Put(new FeatherGrass(), 120, 1300, 190);
        near.Put(new SteppeBlooms(0), 240, 1340, 110);
        near.Put(new SteppeBlooms(2), 980, 1260, 100);
        near.Put(new SteppeCrane(true), 680, 1200, 140);
        near.Put(new CampCauldron(), 1000, 1340, 130);
        // The band begins at 180 and ends at 300 below the horizon, so scattered animals stay
        // behind the leading camel at 420 and share the distance with the two smaller ones.
        track.Rows(horizon + 180, horizon + 300).Scatter(5, 90, 130, new SteppeHorse(1), new FatTailSheep(), new CashmereGoat(true), new SteppeWolf(), new DungStack());
        track.Put(new SaddleRack(), 300, horizon + 200, 130);
        track.Put(new SteppeEagle(true), 900, horizon + 240, 120);
        track.Put(new SteppeRider(pole: true), 620, horizon + 190, 150);
        track.Put(new SteppeHorse(2), 240, horizon + 170, 140);
        track.Put(new HitchPost(), 1000, horizon + 400, 200);
        near.Put(new PaintedChest(), 430, 1340, 130);
        near.Put(new CopperKettle(), 900, 1230, 100);
        near.Put(new SteppeHare(true), 460, 1200, 110);
        near.Put(new FatTailSheep(), 140, 1190, 150);
        track.Put(new FlagString(), 720, horizon + 470, 150);
        sky.Put(new TowerCloud(), d.Between(640, 760), horizon - 280, 320);
        sky.Scatter(3, 220, 150, new Cloud());
        sky.Put(new SteppeEagle(), 300, 220, 180);
        sky.Put(new SoaringHawk(), 860, 160, 110);
    }

    /// <summary>Milking time at the foal line: a mare stands for the milker while the foals wait tied along the rope.</summary>
    private static void MilkingLine(Scene s)
    {
        var d = s.Dice;
        // The highest horizon of the theme, 440 to 480, since the action lies on three meadows
        // stacked below it.
        var horizon = d.Between(440, 480);
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 40, horizon - 40, 50), haze: 0.45f);
        var rise = s.Meadow(s.Slope(horizon + 110, horizon + 170, 30), haze: 0.2f);
        var line = s.Meadow(s.Slope(horizon + 300, horizon + 280, 16), haze: 0.05f);
        // The rope's height is named because the line's posts, foals, mares and milker's helpers
        // are all placed relative to it. It comes to 860 to 900. Change the offset here and the
        // whole line moves as one.
        var rope = horizon + 420;
        // The rope runs from x 40 to 990, the same two positions as the hitching posts, so it
        // appears to hang between them; move a post and the end of the curve has to go with it. It
        // is stroked on the meadow's own pen before any animal is put there and before the
        // foreground is made.
        line.Pen.Stroke(Curve(40, rope, 300, rope + 24, 620, rope + 10, 990, rope - 6), Bark, 6);
        var near = s.Meadow(Below(-40, 1120, 380, 1160, 760, 1120, 1064, 1150));

        hills.Columns(0, 1024).Row(105, 80, 10, new FeltYurt(), new SteppeHorse(1), new LoneLarch(), new FeltYurt(), new SteppeYak(grazing: true));
        rise.Put(new FeltYurt(), 780, horizon + 280, 300, flip: true);
        rise.Put(new FeltYurt(), 990, horizon + 230, 190);
        rise.Put(new OxCart(), 560, horizon + 250, 200);
        rise.Put(new SteppeHorse(3), 180, horizon + 220, 170);
        rise.Put(new SteppeRider(true), 360, horizon + 170, 160);
        rise.Put(new HerderMotorbike(), 640, horizon + 150, 130, flip: true);
        rise.Put(new FlagString(), 110, horizon + 330, 170);
        line.Put(new HitchPost(), 40, rope + 90, 260);
        line.Put(new HitchPost(), 990, rope + 70, 240, flip: true);
        // The foals stand 110 to 130 below the rope and the grown horses 10 to 30 above it, which
        // puts the young in front of the line and the horses behind. The lowest figure here is the
        // dog at 160, at most 1060, still above the foreground's edge at 1120.
        line.Put(new SteppeFoal(), 200, rope + 120, 170);
        line.Put(new SteppeFoal(true), 420, rope + 130, 190, flip: true);
        line.Put(new SteppeFoal(), 640, rope + 115, 150, flip: true);
        line.Put(new SteppeFoal(true), 840, rope + 110, 140);
        line.Put(new SteppeHorse(0), 520, rope - 10, 210, flip: true);
        line.Put(new SteppeHorse(1), 300, rope - 30, 180);
        line.Put(new SteppeHerder(2), 760, rope + 20, 200);
        line.Put(new HerdDog(true), 120, rope + 160, 130);
        line.Put(new CashmereGoat(true), 900, rope - 40, 120);
        // The milker gets the largest size in the scene, 480 to 520, at a fixed height on the
        // foreground. The foal line behind is kept to sizes of 140 to 210 so that it reads as
        // background.
        near.Put(new MareMilker(), d.Between(380, 440), 1260, d.Between(480, 520));
        near.Put(new HideChurn(), 840, 1250, 260);
        near.Put(new SteppeHerder(4), 660, 1300, 210, flip: true);
        near.Put(new CopperKettle(), 980, 1320, 130);
        near.Put(new PaintedChest(), 120, 1300, 190);
        near.Put(new SteppeBlooms(0), 250, 1340, 110);
        near.Put(new SteppeBlooms(1), 720, 1170, 100);
        near.Put(new FeatherGrass(), 1000, 1180, 150);
        near.Put(new SteppeHare(), 560, 1340, 100);
        near.Put(new FatTailSheep(), 40, 1170, 140);
        rise.Rows(horizon + 140, horizon + 260).Scatter(5, 90, 120, new FatTailSheep(true), new SteppeYak(laden: true), new SteppeCrane(), new TwoHumpCamel(lying: true), new DungStack());
        sky.Put(new TowerCloud(), d.Between(300, 420), horizon - 200, 340);
        sky.Scatter(3, 200, 140, new Cloud());
        sky.Put(new SteppeEagle(), 820, 170, 160);
        sky.Put(new SoaringHawk(), 620, 120, 110);
    }

    /// <summary>A still lake under a towering sky, swans on the water and the herd come down to drink at the shore.</summary>
    private static void LakeUnderSky(Scene s)
    {
        var d = s.Dice;
        // The lowest horizon of the theme, 740 to 780, gives more than 700 of height to the sky.
        // The hills are kept to 90 to 120 so that they do not fill it.
        var horizon = d.Between(740, 780);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 10, d.Between(90, 120), haze: 0.6f);
        var farShore = s.Meadow(s.Slope(horizon + 10, horizon + 20, 8), haze: 0.4f);
        // The water is a plain box 400 high, reaching down to 1170 at the least. The shore in
        // front begins at 1080 or higher, so the box's straight lower edge is always covered.
        // Making the box shorter than about 310 could bring that edge into view on the left.
        var lake = s.Water(Box(0, horizon + 30, Scene.Width, 400));
        var shore = s.Lakeshore(Below(-40, 1080, 260, 1040, 520, 1000, 760, 1010, 1064, 960));
        var beach = s.Meadow(Below(-40, 1250, 400, 1230, 800, 1260, 1064, 1240));

        farShore.Columns(0, 1024).Row(90, 120, 6, new FeltYurt(), new SteppeHorse(1), new FeltYurt(), new TwoHumpCamel());
        sky.Put(new TowerCloud(), d.Between(560, 700), horizon - 320, 520);
        sky.Put(new TowerCloud(), 180, horizon - 420, 260);
        sky.Put(new SteppeEagle(), 380, 170, 200);
        sky.Put(new Cloud(), 880, 140, 200);
        sky.Put(new SoaringHawk(), 900, 300, 110);
        sky.Put(new FlyingCrane(), 720, horizon - 230, 150);
        lake.Put(new WhooperSwan(true), d.Between(300, 360), horizon + 170, 200);
        lake.Put(new WhooperSwan(), 560, horizon + 100, 130, flip: true);
        lake.Put(new WhooperSwan(), 140, horizon + 70, 90);
        // This horse is placed on the lake layer so that it drinks at the water's edge. At 240
        // below the horizon it stands at 980 to 1020, and the shore's outline at x 860 is near
        // 994, so it keeps within about 26 of the bank.
        lake.Put(new SteppeHorse(1), 860, horizon + 240, 180, flip: true);
        shore.Put(new SteppeRider(), d.Between(660, 720), 1100, 320, flip: true);
        shore.Put(new FeltYurt(), 140, 1070, 280);
        shore.Put(new SteppeHorse(0), 420, 1080, 210);
        shore.Put(new SteppeFoal(true), 540, 1100, 150, flip: true);
        shore.Put(new SteppeCrane(true), 940, 1000, 150, flip: true);
        shore.Put(new SteppeCrane(), 300, 1040, 120);
        shore.Put(new OxCart(), 880, 1120, 190, flip: true);
        shore.Put(new HitchPost(), 290, 1150, 200);
        beach.Put(new SteppeHerder(0), 160, 1320, 260);
        beach.Put(new SteppeHerder(4), 320, 1330, 200);
        beach.Put(new FatTailSheep(), 520, 1320, 170);
        beach.Put(new CashmereGoat(), 700, 1300, 160, flip: true);
        beach.Put(new HerdDog(true), 890, 1320, 160, flip: true);
        beach.Put(new SteppeMarmot(), 1000, 1270, 110);
        beach.Put(new FeatherGrass(), 40, 1270, 150);
        beach.Put(new SteppeBlooms(1), 620, 1340, 100);
        beach.Put(new SteppeBlooms(0), 420, 1340, 100);
        shore.Put(new SteppeHare(true), 600, 1160, 100);
        shore.Put(new DungStack(), 40, 1110, 120);
        shore.Put(new CopperKettle(), 240, 1090, 90);
        farShore.Put(new StoneCairn(), 520, horizon + 26, 110);
        shore.Put(new SteppeYak(grazing: true), 90, 1210, 170);
        shore.Put(new SaddleRack(), 800, 1210, 130);
        beach.Put(new PaintedChest(), 990, 1340, 110);
        // The band ends at 940 to 980, about where the shore starts on the right, which keeps
        // these few figures over open water. Only 3 are asked for, to leave the lake mostly empty.
        lake.Rows(horizon + 60, horizon + 200).Scatter(3, 80, 110, new WhooperSwan(), new SteppeYak(), new FlyingCrane());
    }

    /// <summary>A great cairn crowning the pass, hung with blue scarves and flags, where riders stop to walk round it.</summary>
    private static void CairnPass(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(620, 660);
        var sky = s.Sky(horizon);
        // Two ranges are made in place of one, limited to x -200 to 380 and 640 to 1240. The open
        // stretch between them is centred on x 510, where the cairn is put at 500 to 540, so it
        // stands against clear sky. Widening either range would set peaks behind it.
        s.Mountains(horizon, d.Between(360, 420), snow: true, haze: 0.35f, left: -200, right: 380);
        s.Mountains(horizon, d.Between(300, 360), snow: true, haze: 0.35f, left: 640, right: 1240);
        // The pass is highest in the middle, 40 above the horizon at x 520, and falls to 60 and 70
        // below it at the sides. The cairn stands 50 below that crest, at the top of the ground.
        var pass = s.Meadow(Below(-40, horizon + 60, 300, horizon - 10, 520, horizon - 40, 760, horizon - 10, 1064, horizon + 70), haze: 0.1f);
        var road = s.Meadow(s.Slope(horizon + 240, horizon + 260, 20), haze: 0.04f);
        // The trodden path starts at x 520, 250 below the horizon. The road meadow's edge goes
        // from 240 to 260 across the picture, so about 250 in the middle, and the path begins
        // exactly where this ground comes into view, in line with the cairn above.
        road.Tread(Uplands.Winding(520, horizon + 250, 30, 420, horizon + 400, 60, 560, horizon + 560, 100, 480, 1400, 140), s.Palette.Sand.Mix(Wood, 0.3f));
        var near = s.Meadow(Below(-40, 1180, 260, 1200, 760, 1170, 1064, 1200));

        pass.Put(new StoneCairn(), d.Between(500, 540), horizon + 10, d.Between(560, 600));
        pass.Put(new FlagString(), 250, horizon + 40, 230);
        pass.Put(new FlagString(), 800, horizon + 30, 210, flip: true);
        pass.Put(new SteppeYak(laden: true), 900, horizon + 80, 170, flip: true);
        pass.Put(new SteppeHerder(1), 720, horizon + 40, 150);
        pass.Put(new SteppeRider(), 320, horizon + 90, 180);
        pass.Put(new SteppeEagle(true), 100, horizon + 70, 120);
        road.Put(new SteppeRider(pole: true), 200, horizon + 420, 340);
        road.Put(new SteppeYak(), 820, horizon + 380, 260, flip: true);
        road.Put(new TwoHumpCamel(laden: true), 660, horizon + 300, 220, flip: true);
        road.Put(new SteppeHorse(3), 340, horizon + 290, 180);
        road.Put(new SteppeHerder(0), 560, horizon + 420, 210);
        // At 500 below the horizon this is the lowest figure on the road layer, reaching 1160 at
        // most. The foreground starts at 1170 or lower, so there is little room for larger
        // offsets.
        road.Put(new HerderMotorbike(), 960, horizon + 500, 170, flip: true);
        road.Put(new SteppeOutcrop(), 60, horizon + 290, 200);
        road.Put(new HorseStandard(), 990, horizon + 300, 240);
        road.Put(new SteppeWolf(), 780, horizon + 260, 110);
        road.Put(new CashmereGoat(true), 460, horizon + 250, 110);
        near.Put(new SteppeHerder(3), 140, 1300, 260);
        near.Put(new HerdDog(), 340, 1320, 180);
        near.Put(new SaddleRack(), 700, 1320, 170);
        near.Put(new SteppeHorse(1), 880, 1290, 260, flip: true);
        near.Put(new SteppeMarmot(), 560, 1260, 120);
        near.Put(new SteppeBlooms(0), 460, 1340, 110);
        near.Put(new SteppeBlooms(2), 1000, 1340, 100);
        near.Put(new FeatherGrass(), 30, 1220, 160);
        near.Put(new CopperKettle(), 610, 1340, 100);
        near.Put(new SteppeHare(), 260, 1200, 100, flip: true);
        near.Put(new PaintedChest(), 1000, 1210, 120);
        road.Put(new SteppeFoal(true), 700, horizon + 480, 140);
        road.Rows(horizon + 260, horizon + 380).Scatter(4, 90, 120, new FatTailSheep(), new SteppeFoal(), new DungStack(), new SteppeCrane());
        sky.Put(new SteppeEagle(), d.Between(150, 220), 420, 220);
        sky.Put(new TowerCloud(), 860, horizon - 330, 300);
        sky.Scatter(3, 200, 140, new Cloud());
        sky.Put(new SoaringHawk(), 300, 150, 120);
    }

    /// <summary>The long race of the summer games: child jockeys stretched out over the grass, the crowd along the rope.</summary>
    private static void HorseRace(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(500, 540);
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon + 30, horizon - 20, 60), haze: 0.45f);
        var crowd = s.Meadow(s.Slope(horizon + 150, horizon + 130, 14), haze: 0.15f);
        var course = s.Meadow(s.Slope(horizon + 330, horizon + 300, 10), haze: 0.04f);
        // The points run left to right along the upper edge of the track and back along the lower
        // one. The band is 190 deep on the left and 160 on the right and rises to the right, which
        // suggests distance there. Its lowest point, 660 below the horizon, is at most 1200, just
        // meeting the foreground's left end at 1200.
        course.Tread(Blob(-60, horizon + 470, 500, horizon + 430, 1100, horizon + 360, 1100, horizon + 520, 500, horizon + 620, -60, horizon + 660), s.Palette.Sand.Mix(Wood, 0.35f));
        var near = s.Meadow(Below(-40, 1200, 300, 1210, 700, 1190, 1064, 1210));

        far.Columns(0, 1024).Row(100, 90, 10, new FeltYurt(), new SteppeHorse(1), new FeltYurt(), new TwoHumpCamel(), new FeltYurt());
        // The crowd is kept at 300 below the horizon or less, because the racecourse meadow starts
        // at 330 on the left and 300 on the right and would cover feet placed lower.
        crowd.Put(new FestivalAwning(), 820, horizon + 280, 300);
        crowd.Put(new HorseStandard(), 980, horizon + 300, 260);
        crowd.Put(new FlagString(), 300, horizon + 250, 220);
        crowd.Put(new SteppeHerder(1), 100, horizon + 300, 180);
        crowd.Put(new SteppeHerder(3), 520, horizon + 300, 170);
        crowd.Put(new HerderMotorbike(), 640, horizon + 290, 150, flip: true);
        crowd.Put(new SteppeRider(), 220, horizon + 280, 180);
        crowd.Put(new OxCart(), 400, horizon + 230, 160);
        crowd.Put(new SteppeYak(), 60, horizon + 190, 130);
        crowd.Put(new HorseFiddler(), 690, horizon + 200, 110);
        // The riders must stay inside the trodden band while shrinking with distance: sizes of 430
        // to 460, 290, 200 and 140. For example, the smallest stands at x 990, 400 below the
        // horizon, where the band runs from about 373 to 538. They share flip: true so that the
        // race goes one way; a rider added without it would gallop against the rest.
        course.Put(new RaceJockey(1), d.Between(560, 620), horizon + 560, d.Between(430, 460), flip: true);
        course.Put(new RaceJockey(2), 860, horizon + 470, 290, flip: true);
        course.Put(new RaceJockey(3), 230, horizon + 500, 200, flip: true);
        course.Put(new RaceJockey(4), 990, horizon + 400, 140, flip: true);
        course.Put(new SteppeHorse(2), 360, horizon + 420, 150, flip: true);
        course.Put(new SteppeRider(true, pole: true), 80, horizon + 400, 220, flip: true);
        course.Put(new HorseStandard(true), 20, horizon + 560, 230);
        near.Put(new SteppeHerder(4), 120, 1320, 230);
        near.Put(new SteppeHerder(0), 300, 1300, 250, flip: true);
        near.Put(new EagleDancer(), 880, 1320, 260, flip: true);
        near.Put(new HerdDog(), 520, 1330, 190);
        near.Put(new PaintedChest(), 700, 1340, 160);
        near.Put(new CopperKettle(), 440, 1230, 100);
        near.Put(new SteppeBlooms(0), 40, 1220, 100);
        near.Put(new SteppeBlooms(2), 620, 1220, 100);
        near.Put(new FeatherGrass(), 1000, 1220, 140);
        near.Put(new HideChurn(), 990, 1330, 160);
        crowd.Rows(horizon + 160, horizon + 220).Scatter(4, 90, 110, new FatTailSheep(), new SteppeFoal(), new CashmereGoat(), new SteppeCrane());
        sky.Put(new TowerCloud(), d.Between(620, 760), horizon - 240, 340);
        sky.Scatter(3, 200, 140, new Cloud());
        sky.Put(new SteppeEagle(), 260, 170, 180);
        sky.Put(new Kite(), 880, 130, 110);
    }

    /// <summary>A night of stars over the camp: lit doors, a fiddler by the fire and the herd asleep under the Milky Way.</summary>
    private static void StarryNight(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(660, 700);
        // This scene does not call Sky, because its night colours are fixed and do not come from
        // the palette. It takes a land area the size of the whole picture and paints the sky on it
        // by hand. Being that large, it must be made before the hills, camp and foreground.
        var heaven = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        // The order of painting matters: the gradient fills the whole area and would hide anything
        // drawn before it, so the pale bands and the stars come after it.
        heaven.Pen.Fill(Box(0, 0, Scene.Width, Scene.Height), Down(((Colour)0x141A44).Exact, ((Colour)0x2A3472).Exact, ((Colour)0x6A5C9A).Exact));
        // The two pale bands overlap along the same diagonal to give a brighter core. With
        // opacities of 0.12 and 0.1, the gradient keeps 0.88 x 0.9, about 79 percent, of its
        // strength where both lie. Much higher values would turn the glow into a solid stripe.
        heaven.Pen.Fill(Leaf(-100, 700, 1100, -50, 220, 60), ((Colour)0xC8C8F0).Exact.Alpha(0.12f));
        heaven.Pen.Fill(Leaf(-60, 640, 1060, -20, 120, 50), ((Colour)0xE8E4FF).Exact.Alpha(0.1f));
        heaven.Pen.Stars(horizon);
        // The heaven reaches to the bottom of the picture, so figures for the sky are limited to a
        // band from 60 down to 190 above the horizon, which is 470 to 510. The result takes the
        // place that the Sky call fills in the other scenes.
        var sky = heaven.Rows(60, horizon - 190);
        var night = (Colour)0x3A4A6A;
        // The grounds mix a fixed night blue with the palette's grass, by 0.2, 0.4 and 0.5 from
        // far to near, so the grass gains colour towards the fire. Using the meadow call here
        // would bring in daylight green.
        var hills = s.Ground(s.Slope(horizon + 10, horizon - 40, 40), night.Mix(s.Palette.Grass, 0.2f), haze: 0.2f);
        var camp = s.Ground(s.Slope(horizon + 120, horizon + 100, 20), night.Mix(s.Palette.Grass, 0.4f));
        var near = s.Ground(Below(-40, 1140, 360, 1120, 700, 1150, 1064, 1130), night.Mix(s.Palette.Grass, 0.5f));

        sky.Put(new Moon(), d.Between(760, 860), 200, 170);
        sky.Put(new SteppeEagle(), 260, 260, 150);
        hills.Columns(0, 1024).Row(100, 100, 10, new FeltYurt(lit: true), new SteppeHorse(0), new LoneLarch(), new FeltYurt(lit: true));
        // Tents with lit: true appear on the distant hills and in the camp, while the one at x 980
        // is left dark. The setting is given tent by tent, so a new tent is dark unless it asks
        // for light.
        camp.Put(new FeltYurt(lit: true), d.Between(300, 360), horizon + 330, d.Between(440, 470));
        camp.Put(new FeltYurt(lit: true), 760, horizon + 260, 280, flip: true);
        camp.Put(new FeltYurt(), 980, horizon + 200, 170);
        camp.Put(new SteppeHorse(1), 620, horizon + 160, 160);
        camp.Put(new TwoHumpCamel(lying: true), 90, horizon + 200, 190);
        camp.Put(new HitchPost(), 600, horizon + 330, 220);
        camp.Put(new SteppeYak(), 880, horizon + 380, 170, flip: true);
        camp.Put(new OxCart(), 110, horizon + 380, 200);
        camp.Put(new HerderMotorbike(), 520, horizon + 180, 120);
        camp.Put(new FlagString(), 980, horizon + 440, 150);
        camp.Put(new DungStack(), 640, horizon + 420, 150);
        near.Put(new CampCauldron(), d.Between(480, 540), 1250, 260);
        near.Put(new HorseFiddler(), 760, 1270, 280, flip: true);
        near.Put(new SteppeHerder(3), 220, 1300, 260);
        near.Put(new SteppeHerder(4), 360, 1320, 190);
        near.Put(new HerdDog(true), 920, 1330, 190, flip: true);
        near.Put(new CopperKettle(), 640, 1330, 120);
        near.Put(new PaintedChest(), 80, 1340, 150);
        near.Put(new SaddleRack(), 990, 1200, 150);
        near.Put(new FatTailSheep(), 420, 1170, 130);
        near.Put(new SteppeFoal(), 860, 1160, 120);
        near.Put(new HideChurn(), 40, 1200, 150);
        near.Put(new SteppeBlooms(1), 560, 1340, 100);
        near.Put(new SteppeRider(), 760, 1110, 240, flip: true);
        near.Put(new SteppeHorse(0), 170, 1100, 210);
        near.Put(new TwoHumpCamel(laden: true), 960, 1060, 170, flip: true);
        near.Put(new SteppeHerder(1), 560, 1090, 170);
        near.Put(new SteppeYak(laden: true), 380, 1040, 150);
        sky.Put(new SoaringHawk(), 560, 160, 110);
        sky.Put(new FlyingCrane(), 440, 380, 130);
        camp.Put(new StoneCairn(), 200, horizon + 150, 150);
        camp.Put(new SteppeHorse(3), 460, horizon + 140, 130, flip: true);
        near.Put(new SteppeBlooms(0), 300, 1180, 100);
        near.Put(new CashmereGoat(), 680, 1170, 130, flip: true);
        camp.Rows(horizon + 140, horizon + 260).Scatter(4, 90, 120, new SteppeHorse(3), new CashmereGoat(true), new FatTailSheep(true), new SteppeHare());
    }

    /// <summary>Moving day in spring: the family raises the red lattice of their tent on new grass, the camels still kneeling under the load.</summary>
    private static void MovingCamp(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 30, d.Between(200, 240), haze: 0.5f, snow: true);
        var hills = s.Meadow(s.Slope(horizon + 30, horizon + 60, 40), haze: 0.35f);
        // The river is a closed band: its upper edge is listed left to right at 80 to 112 below
        // the horizon, its lower edge back again at 128 to 160. The camp meadow in front begins at
        // about 169 at x 800, where the river's lower edge is 160, so only some 10 separates them.
        // Raising the meadow would swallow the river there.
        var river = s.Water(Blob(-60, horizon + 96, 400, horizon + 80, 800, horizon + 112, 1100, horizon + 100, 1100, horizon + 150, 800, horizon + 160, 400, horizon + 128, -60, horizon + 140));
        var site = s.Meadow(s.Slope(horizon + 200, horizon + 160, 24), haze: 0.06f);
        var near = s.Meadow(Below(-40, 1170, 340, 1190, 720, 1160, 1064, 1180));

        hills.Columns(0, 1024).Row(100, 90, 10, new FeltYurt(), new SteppeYak(grazing: true), new LoneLarch(), new SteppeHorse(1), new FeltYurt());
        // The swan sits at 130 below the horizon, inside the band that at x 760 runs from about
        // 109 to 157. The river is less than 60 deep, so there is little room to move the bird up
        // or down.
        river.Put(new WhooperSwan(), 760, horizon + 130, 80).AsScenery();
        // The frame takes the place and size that a finished tent has in the other camps, 480 to
        // 520, and the loads, animals and people are arranged round it at smaller sizes.
        site.Put(new YurtFrame(), d.Between(460, 540), horizon + 440, d.Between(480, 520));
        site.Put(new TwoHumpCamel(laden: true, lying: true), 880, horizon + 330, 280, flip: true);
        site.Put(new TwoHumpCamel(), 980, horizon + 210, 170, flip: true);
        site.Put(new OxCart(), 160, horizon + 330, 260);
        site.Put(new SteppeYak(laden: true), 300, horizon + 220, 170);
        site.Put(new SteppeHerder(1), 760, horizon + 460, 210, flip: true);
        site.Put(new SteppeHerder(0), 250, horizon + 470, 200);
        site.Put(new SteppeHorse(3), 660, horizon + 230, 160, flip: true);
        site.Put(new HitchPost(), 60, horizon + 460, 220);
        site.Put(new HerderMotorbike(), 740, horizon + 200, 130);
        site.Put(new FlagString(), 420, horizon + 200, 160);
        site.Put(new SteppeFoal(), 880, horizon + 460, 130);
        near.Put(new SteppeHerder(3), 130, 1300, 260);
        near.Put(new SteppeHerder(4), 300, 1330, 200);
        near.Put(new PaintedChest(), 480, 1320, 200);
        near.Put(new SaddleRack(), 700, 1320, 180);
        near.Put(new HerdDog(), 900, 1320, 200, flip: true);
        near.Put(new CampCauldron(), 600, 1200, 140);
        near.Put(new CopperKettle(), 360, 1200, 110);
        near.Put(new HideChurn(), 1000, 1220, 170);
        near.Put(new DungStack(), 820, 1200, 120);
        near.Put(new SteppeBlooms(0), 40, 1200, 100);
        near.Put(new SteppeBlooms(1), 620, 1340, 100);
        near.Put(new SteppeHare(true), 220, 1200, 100);
        near.Put(new FatTailSheep(true), 1000, 1340, 130, flip: true);
        site.Rows(horizon + 220, horizon + 330).Scatter(5, 90, 120, new CashmereGoat(), new FatTailSheep(), new SteppeCrane(), new SteppeMarmot(), new SteppeHorse(1));
        sky.Put(new TowerCloud(), d.Between(220, 340), horizon - 240, 320);
        sky.Scatter(3, 200, 140, new Cloud());
        sky.Put(new FlyingCrane(), 760, 200, 170);
        sky.Put(new SteppeEagle(), 900, 330, 120);
        sky.Put(new SoaringHawk(), 560, 120, 110);
    }

    /// <summary>The horse herd driven splashing across a wide ford, riders with lasso poles behind, larches on the far bank.</summary>
    private static void HerdFord(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(460, 500);
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 20, horizon - 30, 60), haze: 0.4f);
        var bank = s.Meadow(s.Slope(horizon + 150, horizon + 110, 30), haze: 0.15f);
        // The ford crosses the picture at a slant: the upper bank drops from 250 to 480 below the
        // horizon and the lower one from 470 to 760. The points go right along the top and back
        // along the bottom, and listing both edges in the same direction would make the shape
        // cross itself.
        var ford = s.Water(Blob(-60, horizon + 250, 300, horizon + 330, 700, horizon + 420, 1100, horizon + 480, 1100, horizon + 760, 700, horizon + 680, 300, horizon + 560, -60, horizon + 470));
        // The shingle follows the horizon and slopes down to the right, but the foreground is
        // fixed. With the horizon at 500 the stones start at 1200 at x 300, above the grass edge
        // near 1243, yet at 1280 at x 700, below it. They therefore show mainly on the left.
        var shingle = s.Ground(Below(-40, horizon + 620, 300, horizon + 700, 700, horizon + 780, 1064, horizon + 860), s.Palette.Sand.Mix(s.Palette.Rock, 0.4f));
        var near = s.Meadow(Below(-40, 1220, 400, 1250, 800, 1240, 1064, 1260));

        hills.Columns(0, 1024).Row(100, 100, 10, new LoneLarch(true), new FeltYurt(), new LoneLarch(), new SteppeYak(), new LoneLarch(true));
        bank.Put(new LoneLarch(), 120, horizon + 280, 320);
        bank.Put(new LoneLarch(true), 900, horizon + 250, 260);
        bank.Put(new FeltYurt(), 560, horizon + 200, 200);
        bank.Put(new SteppeRider(true, pole: true), 330, horizon + 260, 220);
        bank.Put(new SteppeHorse(0), 730, horizon + 230, 150);
        bank.Put(new SteppeYak(grazing: true), 1000, horizon + 300, 130);
        bank.Put(new FlagString(), 440, horizon + 170, 140);
        // The crossing horses need heights between the slanting banks, so the limits differ with
        // x. At x 530 the water runs from about 382 to 629 below the horizon and the leader stands
        // at 600; at x 220 it ends near 540, so the horse there is at 490. Horses and foals share
        // flip: true to keep the herd moving the same way.
        ford.Put(new SteppeHorse(2), d.Between(500, 560), horizon + 600, d.Between(420, 440), flip: true);
        ford.Put(new SteppeHorse(2), 220, horizon + 490, 290, flip: true);
        ford.Put(new SteppeHorse(2), 820, horizon + 560, 200, flip: true);
        ford.Put(new SteppeHorse(2), 960, horizon + 530, 140, flip: true);
        ford.Put(new SteppeHorse(3), 640, horizon + 410, 180, flip: true);
        ford.Put(new SteppeFoal(true), 380, horizon + 400, 150, flip: true);
        ford.Put(new SteppeFoal(), 100, horizon + 360, 110, flip: true);
        ford.Put(new WhooperSwan(true), 120, horizon + 440, 130);
        shingle.Put(new SteppeRider(true), 860, horizon + 760, 300, flip: true);
        shingle.Put(new SteppeOutcrop(), 120, horizon + 700, 200);
        shingle.Put(new HerdDog(), 330, horizon + 720, 170, flip: true);
        shingle.Put(new SteppeCrane(true), 640, horizon + 790, 140);
        near.Put(new SteppeHerder(1), 140, 1320, 260);
        near.Put(new HitchPost(), 320, 1330, 250);
        near.Put(new SaddleRack(), 520, 1330, 180);
        near.Put(new HerderMotorbike(), 760, 1330, 230, flip: true);
        near.Put(new CopperKettle(), 950, 1330, 120);
        near.Put(new SteppeMarmot(), 620, 1260, 110);
        near.Put(new SteppeBlooms(2), 420, 1250, 100);
        near.Put(new FeatherGrass(), 1000, 1250, 140);
        near.Put(new SteppeHare(), 40, 1260, 100);
        // The band ends at 240 below the horizon, above the ford's highest point at 250, so
        // scattered animals stay on the far bank and out of the water.
        bank.Rows(horizon + 140, horizon + 240).Scatter(5, 90, 120, new FatTailSheep(), new CashmereGoat(true), new TwoHumpCamel(), new SteppeHorse(1), new SteppeCrane());
        sky.Put(new TowerCloud(), d.Between(640, 780), horizon - 230, 330);
        sky.Scatter(3, 200, 140, new Cloud());
        sky.Put(new SteppeEagle(), 240, 200, 200);
        sky.Put(new SoaringHawk(), 460, 120, 110);
    }
}
