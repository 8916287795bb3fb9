/*
 * Composes twelve vineyard pictures, each drawn by one private method that receives a Scene and
 * fills it. Such a method takes the scene's dice, builds its layers roughly from the background
 * forward, and then puts props into them by x, y and size. The methods share no state and do not
 * call one another; they are reached through Compositions, while Lights offers the palettes
 * separately and ties no picture to a particular light. Within a method the order matters where a
 * local is shared: a horizon, gate, lane or river bend must be drawn before the shapes and props
 * that are offset from it, and a layer must exist before anything is put in it.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>The grape harvest in the rolling southern hills: vines on every slope, the chateau, the press, the cellar and the feast.</summary>
internal sealed class Vineyard : Theme
{
    /// <summary>
    /// Each entry copies a base palette and replaces only the colours named, so the shared palettes
    /// stay untouched. Whatever is left out comes from the base: the Morning and Noon entries set
    /// no Shadow and so keep the one they inherit, while the other four replace it. The list is
    /// built once per instance, unlike Compositions, which is rebuilt on each read.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Golden with { Zenith = 0x6FAEE0, Sky = 0xBFE0F0, Glow = 0xFFE6B4, Light = 0xFFF6E6, Grass = 0xB4C266, Haze = 0xDCD0B0, Shadow = 0x4E3A6E },
        Palettes.Sunset with { Zenith = 0x7468C4, Sky = 0xF2A58E, Glow = 0xFFD39A, Light = 0xFFEEE2, Grass = 0xA9B45E, Haze = 0xE2A89A, Shadow = 0x4A2760 },
        Palettes.Morning with { Zenith = 0x5FA8E8, Sky = 0xA9D8F2, Glow = 0xF6F2D0, Light = 0xFFFAF0, Grass = 0x9FC46A, Haze = 0xC8D8D8 },
        Palettes.Dawn with { Zenith = 0x8A96DE, Sky = 0xF0BCCB, Glow = 0xFFE0B2, Light = 0xFFF3EE, Grass = 0x9DBE7A, Haze = 0xD8C0D6, Shadow = 0x45366E },
        Palettes.Noon with { Zenith = 0x3D98E0, Sky = 0x9CD2F2, Glow = 0xF4F0D8, Light = 0xFFFCF2, Grass = 0xB6C45C, Haze = 0xCFD8CC },
        Palettes.Dusk with { Zenith = 0x2C3A7C, Sky = 0xB26A8C, Glow = 0xFFA978, Light = 0xF8E2DA, Grass = 0x8CA66C, Haze = 0x9A7AA6, Shadow = 0x2A1E52 },
    ];

    /// <summary>
    /// The scene methods are private and nothing else in the class refers to them, so a new one
    /// takes part only once it is added here. An entry has to accept a Scene and return nothing to
    /// fit the delegate type. The collection is put together again on each read, so a caller should
    /// not rely on getting the same list object twice.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [HarvestSlopes, PressingYard, SunflowerLane, BalloonDawn, HarvestFeast, TastingTerrace, AgeingCellar, ChapelHill, LakeTerraces, WinterPruning, TruffleWoods, CoopersYard];

    /// <summary>Pickers at work down the rows of a sunny slope, the ox cart waiting on the lane and the chateau on its hill beyond.</summary>
    private static void HarvestSlopes(Scene s)
    {
        var d = s.Dice;
        // One random height sets the whole middle distance, because the hills, the field and their
        // props are offsets from it. With a horizon of 490 the far slope is given 510 and 440, the
        // chateau's foot falls at 500 and the field starts around 690. The bank in front uses
        // fixed heights instead, so it stays put while the land behind it rises or falls by up to
        // 40.
        var horizon = d.Between(470, 510);
        var sky = s.Sky(horizon);
        // Distance is suggested by two values together: the far hill gets more haze and closer
        // rows (0.5 and 28) than the knoll (0.25 and 34), and the field gets no haze. Changing one
        // without the other makes a hill look near and far at once.
        var far = s.VineHill(s.Slope(horizon + 20, horizon - 50, 20), haze: 0.5f, spacing: 28);
        var knoll = s.VineHill(Below(300, horizon + 160, 560, horizon + 40, 820, horizon - 10, 1064, horizon + 20), haze: 0.25f, spacing: 34);
        var field = s.VineField(Below(-40, horizon + 200, 360, horizon + 240, 760, horizon + 300, 1064, horizon + 330), d.Between(380, 460));
        // The numbers come in threes: x, y and width. The track is 20 wide at horizon + 320 and
        // 150 wide at 1400, and that widening is what makes it run towards the viewer. Its last
        // point lies below the lowest prop, so the track does not stop short inside the picture.
        field.Trail(Uplands.Winding(900, horizon + 320, 20, 820, horizon + 460, 50, 880, horizon + 640, 90, 1000, 1400, 150), s.VineEarth().Lighter(0.3f));
        var bank = s.Meadow(Below(-40, 1160, 300, 1190, 640, 1230, 1064, 1260));

        far.Columns(0, 1024).Row(70, 90, 8, new VineCypress(), new VineChapel(), new VineCypress(pair: true), new VineyardPine());
        // The foot is set a little lower than the hill's edge, so the building stands in the slope
        // and not in the air above it. The knoll's outline gives horizon - 10 at x 820, and the
        // foot is at horizon + 10, which sinks it by about 20. If the x range or the outline
        // changes, this offset has to be checked again.
        knoll.Put(new VineChateau(), d.Between(780, 840), horizon + 10, d.Between(330, 350));
        knoll.Put(new VineCypress(pair: true), 590, horizon + 60, 200);
        knoll.Put(new VineyardPine(), 1000, horizon + 30, 190);
        knoll.Put(new VineyardOlive(), 420, horizon + 140, 150);
        field.Put(new VintageOxCart(), 820, horizon + 470, 400, flip: true);
        field.Put(new GrapePicker(1), 200, horizon + 330, 170);
        field.Put(new GrapePicker(2), 540, horizon + 360, 210);
        field.Put(new GrapePicker(3), 360, horizon + 470, 250, flip: true);
        field.Put(new VineStock(1), 120, horizon + 520, 300);
        field.Put(new VineStock(2), 630, horizon + 560, 260);
        field.Put(new VineStock(0), 440, horizon + 300, 150);
        field.Put(new GrapeCrate(stacked: true), 700, horizon + 380, 150);
        field.Put(new GrapeDonkey(), 300, horizon + 280, 160, flip: true);
        field.Put(new RowRose(), 40, horizon + 330, 160);
        // This is among the lowest offsets in the field. With the horizon at its upper limit of
        // 510 it comes to 1150, just above 1160, where the bank in front begins at its left end.
        // Raising the upper limit of the horizon would push such props down into the bank's
        // ground.
        field.Put(new VineyardDog(trotting: true), 660, horizon + 640, 170, flip: true);
        field.Put(new GrapeCrate(), 520, horizon + 600, 150);
        field.Put(new VineyardDemijohn(), 980, horizon + 420, 120);
        field.Put(new GrapeBasket(tall: true), 250, horizon + 600, 150);
        field.Put(new VineyardCat(), 960, horizon + 560, 110);
        // The figures on the bank are the largest because they are the nearest: this picker is 480
        // to 520 in size, against 170 to 250 for the three placed first in the field. Their y
        // values are fixed, like the bank itself, and do not follow the horizon.
        bank.Put(new GrapePicker(0), d.Between(160, 230), 1300, d.Between(480, 520));
        bank.Put(new GrapeBasket(), d.Between(470, 530), 1310, 260);
        bank.Put(new VineyardLavender(), 740, 1290, 230);
        bank.Put(new VineyardSunflower(), 960, 1320, 300);
        bank.Put(new VineButterfly(), 640, 1120, 100);
        bank.Put(new TerraceGeraniums(), 40, 1330, 150);
        bank.Put(new VineyardBicycle(), 820, 1250, 200).AsScenery();
        sky.Scatter(3, 220, 160, new Cloud());
        sky.Put(new VineSwallow(), d.Between(240, 360), d.Between(150, 220), 150);
        sky.Put(new VineSwallow(gliding: true), d.Between(560, 700), d.Between(260, 320), 110);
        sky.Put(new VineyardBalloon(), d.Between(520, 620), d.Between(110, 160), 170);
        field.Put(new GrapeBarrow(), 160, horizon + 400, 180, flip: true);
        field.Put(new PickingLadder(), 560, horizon + 250, 150);
        field.Put(new VineyardBeehive(), 30, horizon + 450, 120);
        field.Put(new VineyardGoat(), 470, horizon + 230, 130);
        field.Put(new GatepostCockerel(), 990, horizon + 360, 150);
        bank.Put(new PickersHat(), 620, 1320, 170);
        bank.Put(new VineSnail(), 340, 1320, 120);
        bank.Put(new VintnersHamper(), 660, 1220, 190);
        field.Put(new GrapePicker(4), 700, horizon + 260, 160);
        field.Put(new VineyardHedgehog(), 420, horizon + 640, 130);
        field.Put(new VineyardSignpost(), 900, horizon + 300, 170);
        knoll.Put(new VineyardFig(), 330, horizon + 170, 130);
    }

    /// <summary>The pressing yard within the estate's walls: a child treading the grapes in the great vat, the press turning and baskets coming in through the gate.</summary>
    private static void PressingYard(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        // The gate's position is drawn once, before the wall is built, and then reused for
        // whatever has to line up with the opening: the chapel, cypresses and pine beyond it, and
        // the press, picker and ox cart near it. With gateX at 730 the chapel is at 750 and the
        // cart at 720. Writing a fixed x for any of these would let it drift away from the gate.
        var gateX = d.Between(700, 760);
        var sky = s.Sky(horizon);
        var hills = s.VineHill(s.Slope(horizon - 10, horizon - 60, 20), haze: 0.35f, spacing: 30);
        var wall = s.StoneCourtyard(d.Between(360, 400), 920, gateX, 300, d.Pick(Vintage.Honey, Vintage.Honey.Darker(0.08f)));
        var yard = s.Ground(Below(-40, 900, 500, 890, 1064, 900), s.VineEarth().Lighter(0.15f));
        // Lays paving in four rows of ten. The remainder i % 10 gives the column, the quotient i /
        // 10 the row, and odd rows shift by 56, half the 112 pitch, so the joints are staggered.
        // For i = 13 that is column 3 of row 1: x = -40 + 336 + 56 = 352, y = 1040, height 96.
        // Stones are 104 wide on a pitch of 112, leaving joints of 8, and each row is 8 taller
        // than the one behind, which adds depth.
        yard.Pen.Fill(Many(40, i => Box(-40 + i % 10 * 112 + i / 10 % 2 * 56, 940 + i / 10 * 100, 104, 88 + i / 10 * 8, 14)), s.VineEarth().Lighter(0.3f).Alpha(0.5f));

        hills.Put(new VineChapel(), gateX + 20, horizon - 40, 140);
        hills.Put(new VineCypress(pair: true), gateX - 90, horizon - 30, 170);
        hills.Put(new VineyardPine(), gateX + 110, horizon - 40, 150);
        // The wall's height is drawn at random when it is built, so its top edge is read back here
        // and not repeated as a number. The trough, the sleeping cat, the owl and the beehive
        // stand on this line, and the lantern is placed 120 below it. A fixed y would leave them
        // floating or sunk whenever the wall came out taller or shorter.
        var top = wall.Bounds.Top;
        wall.Put(new TerraceGeraniums(trough: true), 180, top, 190);
        wall.Put(new VineyardCat(asleep: true), 420, top, 150);
        wall.Put(new VaultLantern(), 520, top + 120, 180).Turned(180).AsScenery();
        wall.Put(new PickingLadder(), 980, 900, 330);
        yard.Put(new TreadingVat(), d.Between(320, 360), 1150, d.Between(480, 500));
        yard.Put(new BasketPress(), gateX + 80, 1080, 360);
        yard.Put(new GrapePicker(2), gateX - 60, 960, 240, flip: true);
        yard.Put(new VintageOxCart(), gateX - 10, 900, 230).AsScenery();
        yard.Put(new CellarCask(), 990, 1180, 230);
        yard.Put(new CellarBarrel(), 80, 1010, 200);
        yard.Put(new GrapeCrate(stacked: true), 620, 1010, 170);
        yard.Put(new GrannySorting(), 540, 1300, 300, flip: true);
        yard.Put(new VineyardDog(), 110, 1320, 230);
        yard.Put(new GrapeBasket(), 720, 1330, 240);
        yard.Put(new GrapeBarrow(), 880, 1320, 250, flip: true);
        yard.Put(new VineyardDemijohn(), 320, 1320, 150);
        yard.Put(new WineBottles(), 220, 1210, 130);
        yard.Put(new VineyardAmphora(), 520, 980, 150);
        yard.Put(new GatepostCockerel(), 1000, 960, 170);
        yard.Put(new PickersHat(), 640, 1200, 140);
        yard.Put(new VineSnail(), 420, 1340, 100);
        yard.Put(new GrapeBasket(tall: true), 170, 950, 130);
        yard.Put(new VineyardWell(), 420, 950, 160);
        yard.Put(new TerraceGeraniums(), 960, 1320, 160);
        yard.Put(new VineyardGoat(), 880, 990, 150);
        // The lizard and the butterfly use plain heights, since they only need to fall somewhere
        // on the face of the wall. Its top is drawn between 360 and 400 and its other height is
        // 920, so 560 and 640 stay inside for any draw.
        wall.Put(new VineLizard(), 300, 560, 130);
        wall.Put(new VineButterfly(), 620, 640, 90);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new VineSwallow(), d.Between(160, 300), d.Between(140, 200), 160);
        sky.Put(new VineSwallow(gliding: true), d.Between(500, 600), d.Between(220, 280), 110);
        sky.Put(new VineyardBalloon(banded: true), d.Between(820, 900), d.Between(120, 180), 160);
        yard.Put(new GrapePicker(4), 170, 1150, 260);
        wall.Put(new VineyardFig(), 80, 910, 300);
        yard.Put(new VineyardSignpost(), 1010, 1250, 220);
        yard.Put(new VintnersHamper(), 430, 1250, 170);
        wall.Put(new VineyardOwl(), 880, top, 130);
        yard.Put(new GrapePicker(1), 850, 1230, 220, flip: true);
        yard.Put(new LemonPot(), 640, 1340, 190).AsScenery();
        yard.Put(new VineyardHedgehog(), 760, 1200, 120);
        wall.Put(new VineyardBeehive(), 650, top, 120);
    }

    /// <summary>A lane between two fields of sunflowers, climbing to the hill town with its bell tower and cypresses.</summary>
    private static void SunflowerLane(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        var far = s.VineHill(s.Slope(horizon + 10, horizon - 30, 20), haze: 0.5f, spacing: 26);
        var hill = s.Meadow(Below(200, horizon + 120, 420, horizon - 40, 620, horizon - 60, 860, horizon + 60, 1064, horizon + 110), haze: 0.2f);
        var vines = s.VineHill(Below(-40, horizon + 90, 300, horizon + 130, 700, horizon + 160, 1064, horizon + 140), haze: 0.15f, spacing: 36);
        // The lane's centre is the anchor for this picture. The lane, the inner ends of both
        // sunflower fields and the props on the road are offsets from it, so they move together
        // when it varies between 480 and 560. It has to be drawn before the lane is shaped.
        var x = d.Between(480, 560);
        // The lane is kept as a shape before any ground is made from it, because it is used three
        // times: cut out of the left field, cut out of the right field, and filled as the road.
        // One shared shape means the edges match exactly. It widens from 14 at horizon + 170 to
        // 190 at 1400.
        var lane = Uplands.Winding(x, horizon + 170, 14, x + 40, horizon + 300, 40, x - 30, horizon + 500, 90, x + 20, 1400, 190);
        // The field's top edge stops 10 short of the lane's centre, but that alone would not keep
        // flowers off the road, because the lane swings to x + 40 and then back to x - 30.
        // Subtracting its shape clears the bends, here and in the field on the right, whichever
        // side they fall on.
        var left = s.SunflowerField(Below(-40, horizon + 210, 200, horizon + 220, x - 10, horizon + 240) - lane);
        var right = s.SunflowerField(Below(x + 10, horizon + 240, 800, horizon + 210, 1064, horizon + 220) - lane);
        // Intersecting with the box limits the road to the scene's sides and starts it at horizon
        // + 170, the height of the lane's first point. The box is a full scene height tall from
        // there, so it reaches past the bottom edge and does not cut the near end of the lane
        // short.
        var road = s.Ground(lane & Box(0, horizon + 170, Scene.Width, Scene.Height), s.VineEarth().Lighter(0.35f));

        far.Columns(0, 1024).Row(60, 120, 8, new VineCypress(), new VineyardMas(), new VineCypress(pair: true));
        hill.Put(new VineHillTown(), d.Between(500, 580), horizon - 20, d.Between(460, 500));
        hill.Put(new VineCypress(pair: true), 300, horizon + 80, 180);
        hill.Put(new VineCypress(), 840, horizon + 60, 170);
        vines.Put(new VineChateau(), 130, horizon + 110, 200);
        vines.Put(new VineyardOlive(), 900, horizon + 140, 170);
        vines.Put(new GrapeDonkey(), 700, horizon + 170, 130);
        // Props on the road use x plus a small offset so that they follow the lane when its centre
        // changes. The cart is 230 in size at horizon + 330 and the bicycle 360 at 1280, in
        // keeping with a lane that widens as it comes nearer.
        road.Put(new VintageOxCart(), x + 20, horizon + 330, 230, flip: true);
        road.Put(new VineyardBicycle(), x - 20, 1280, 360);
        road.Put(new GrapePicker(3), x + 60, horizon + 520, 250);
        road.Put(new VineyardDog(trotting: true), x + 110, 1180, 200, flip: true);
        left.Put(new VineyardSunflower(), 160, 1330, 460);
        left.Put(new VineyardSunflower(heads: 3), 300, horizon + 520, 300);
        left.Put(new VineyardBeehive(), 80, horizon + 380, 150);
        left.Put(new VineyardWell(), 300, horizon + 320, 160);
        left.Put(new PickersHat(), 340, 1300, 150);
        left.Put(new VineyardGoat(), 150, horizon + 280, 140);
        right.Put(new GatepostCockerel(), 980, horizon + 500, 260);
        right.Put(new VineyardLavender(), 860, 1330, 260);
        right.Put(new WineStall(), 790, horizon + 430, 250);
        right.Put(new GrannySorting(), 920, horizon + 330, 190);
        right.Put(new VintnersHamper(), 700, 1300, 180);
        right.Put(new VineSnail(), 960, 1320, 110);
        right.Put(new RowRose(), 900, horizon + 250, 140);
        left.Put(new VineLizard(), 60, 1250, 120);
        sky.Scatter(3, 220, 150, new Cloud());
        // A prop's layer and its position are separate choices. Both butterflies belong to the sky
        // layer, yet their y values lie far below the horizon: with a horizon of 540 they are at
        // 960 and 1140, over the sunflower fields.
        sky.Put(new VineButterfly(), 420, horizon + 420, 110);
        sky.Put(new VineButterfly(), 760, horizon + 600, 150);
        sky.Put(new VineSwallow(), d.Between(140, 260), d.Between(120, 190), 170);
        sky.Put(new VineSwallow(gliding: true), d.Between(760, 880), d.Between(200, 260), 120);
        sky.Put(new VineyardBalloon(), d.Between(800, 900), d.Between(90, 130), 200);
        road.Put(new GrapePicker(5), x - 40, horizon + 380, 200, flip: true);
        right.Put(new VineyardSignpost(), 640, horizon + 300, 200);
        left.Put(new VineyardHedgehog(), 420, 1220, 130);
        right.Put(new VineyardBench(), 960, horizon + 660, 200);
        vines.Put(new VineyardFig(), 420, horizon + 150, 120);
    }

    /// <summary>High over the valley at dawn, among the hot-air balloons, with the vine hills, villages and river far below.</summary>
    private static void BalloonDawn(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(360, 400);
        var sky = s.Sky(horizon);
        // Called only for what it adds to the scene. Nothing is placed on the mountains, so no
        // layer is kept in a local as it is for the hills below.
        s.Mountains(horizon + 30, d.Between(120, 150), haze: 0.6f);
        // Five vine hills follow, from the back to the front, and their values step steadily: haze
        // falls from 0.5 through 0.35, 0.2 and 0.15 to none, while row spacing grows from 20
        // through 24, 30 and 32 to 44. A hill added between two of them should take values between
        // theirs to keep the sense of height.
        var far = s.VineHill(s.Slope(horizon + 60, horizon + 20, 24), haze: 0.5f, spacing: 20);
        var mid = s.VineHill(Below(-40, horizon + 200, 400, horizon + 120, 800, horizon + 160, 1064, horizon + 100), haze: 0.35f, spacing: 24);
        // Shifts the upper reach of the river sideways by up to 60 either way. The river's two
        // upper points and the inner edges of the west and east hills all use it, so the valley
        // opens where the water runs. The two lower river points stay fixed at 640 and 500.
        var bend = d.Between(-60, 60);
        s.Water(Uplands.Winding(560 + bend, horizon + 150, 10, 420 + bend, horizon + 330, 30, 640, horizon + 520, 50, 500, 1400, 90));
        // The last two points run steeply down to 1400 and form the hill's bank on the river side.
        // With a bend of 60 that edge goes from x 480 to x 530; with a bend of -60 it goes from
        // 360 to 410.
        var west = s.VineHill(Below(-40, horizon + 360, 200, horizon + 320, 420 + bend, horizon + 360, 470 + bend, 1400), haze: 0.2f, spacing: 30);
        // The outline starts at the bottom and climbs, which gives this hill a slanting left edge
        // facing the one on the west. It takes only half the bend, so the gap between the two
        // hills at 1400 varies: 200 wide at a bend of -60, 170 at zero and 140 at 60.
        var east = s.VineHill(Below(640 + bend * 0.5f, 1400, 700, horizon + 420, 900, horizon + 380, 1064, horizon + 400), haze: 0.15f, spacing: 32);
        var near = s.VineHill(Below(-40, 1130, 300, 1090, 600, 1150, 1064, 1120), spacing: 44);

        far.Columns(0, 1024).Row(50, 110, 6, new VineCypress(), new VineChapel(), new VineyardPine());
        mid.Put(new VineHillTown(), d.Between(760, 860), horizon + 160, 240);
        mid.Put(new VineCypress(pair: true), 200, horizon + 170, 110);
        west.Put(new VineChateau(), 220, horizon + 420, 260);
        west.Put(new VineyardOlive(), 380, horizon + 420, 110);
        west.Put(new VineCypress(), 60, horizon + 380, 120);
        east.Put(new VineyardMas(), 860, horizon + 500, 240);
        east.Put(new VineyardPine(), 720, horizon + 480, 150);
        east.Put(new VineCypress(pair: true), 990, horizon + 470, 150);
        east.Put(new VintageOxCart(), 780, horizon + 640, 130);
        near.Put(new VineChapel(), 160, 1160, 230);
        near.Put(new VineyardOlive(), 900, 1200, 280);
        near.Put(new VineCypress(pair: true), 700, 1200, 260);
        near.Put(new VineyardPine(), 400, 1180, 240);
        // The balloons and swallows get a layer of their own, made without any ground shape,
        // because they spread over the entire view. The balloons' y values run from about 140 to
        // 1010, above and far below a horizon of 360 to 400, so neither the sky nor any single
        // hill suits them all.
        var air = s.Front();
        // Size does the work of distance here, as there is no ground to judge it by. This balloon
        // is 560 to 600, the next 360, then 250, and the remaining three 200 or less. Keeping one
        // clearly largest leaves the picture with a single main subject.
        air.Put(new VineyardBalloon(), d.Between(560, 660), d.Between(620, 680), d.Between(560, 600));
        air.Put(new VineyardBalloon(banded: true), d.Between(160, 240), d.Between(380, 440), 360);
        air.Put(new VineyardBalloon(shape: 1), d.Between(860, 920), d.Between(200, 260), 250);
        air.Put(new VineyardBalloon(banded: true, shape: 2), d.Between(380, 460), d.Between(140, 180), 170);
        air.Put(new VineyardBalloon(shape: 2), 120, 900, 200);
        air.Put(new VineyardBalloon(banded: true, shape: 1), 920, 1010, 120);
        air.Put(new VineSwallow(), 340, 760, 150);
        air.Put(new VineSwallow(gliding: true), 860, 880, 120);
        air.Put(new VineSwallow(), 700, 220, 100);
        // Layers stay open after later ones are made, so these lines go back to the hills and add
        // more to them. What matters is the local a prop is put in and its offset from the
        // horizon, which keeps these animals and buildings on their slopes when the horizon moves.
        west.Put(new GrapeDonkey(), 330, horizon + 560, 110);
        west.Put(new VineyardWell(), 100, horizon + 520, 100);
        east.Put(new VineyardBeehive(), 960, horizon + 640, 90);
        east.Put(new VineyardGoat(), 680, horizon + 640, 100);
        east.Put(new VineyardFig(), 1000, horizon + 560, 120);
        near.Put(new RowRose(), 40, 1250, 150);
        near.Put(new VineyardLavender(), 560, 1300, 200);
        near.Put(new VineyardSunflower(heads: 3), 250, 1310, 200);
        near.Put(new VineyardSignpost(), 1000, 1320, 180);
        near.Put(new VineButterfly(), 780, 1280, 110);
        near.Put(new GrapePicker(1), 470, 1230, 180);
        near.Put(new VintageOxCart(), 820, 1320, 250, flip: true);
        near.Put(new VineyardBeehive(), 120, 1330, 130);
        near.Put(new GatepostCockerel(), 620, 1200, 150);
        near.Put(new VineyardHedgehog(), 360, 1330, 110);
        near.Put(new GrapePicker(2), 560, 1190, 170, flip: true);
        mid.Put(new VineChateau(), 460, horizon + 140, 140);
        sky.Scatter(4, 240, 170, new Cloud());
    }

    /// <summary>The harvest feast at nightfall: long tables under a string of lamps, a toast and a tune, and the chateau lit up beyond.</summary>
    private static void HarvestFeast(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        var hills = s.VineHill(s.Slope(horizon + 10, horizon - 40, 20), haze: 0.45f, spacing: 28);
        var rise = s.VineHill(Below(500, horizon + 150, 700, horizon + 40, 1064, horizon + 30), haze: 0.2f, spacing: 34);
        var lawn = s.Meadow(Below(-40, horizon + 180, 500, horizon + 200, 1064, horizon + 190));
        // The wire for the lamps is drawn with the lawn's pen, although it hangs at 460 to 600 and
        // the lawn only starts around 700 to 760. Its heights are fixed, so the wire does not
        // follow the horizon. The lamps are computed separately from a sine that matches these
        // points, and a change to the curve needs a matching change there.
        lawn.Pen.Stroke(Curve(-20, 460, 260, 560, 512, 600, 760, 560, 1044, 460), Ink.Lighter(0.2f), 3);
        // Places eleven lamps 104 apart, from x -10 to 1030, and then replaces the placeholder Y
        // with a sag along half a sine wave: 460 near the ends and 140 lower in the middle. For i
        // = 5, x is 510, the fraction 530 / 1064 is about 0.5 and Y is about 600, the lowest point
        // of the wire. Clamping holds the fraction between 0 and 1 if the spacing is changed. The
        // result is stored as an array because it is indexed, counted and looped over below.
        var lamps = Enumerable.Range(0, 11).Select(i => (X: -10 + i * 104f, Y: 0f)).Select(at => (at.X, Y: 460 + 140 * MathF.Sin(MathF.PI * Math.Clamp((at.X + 20) / 1064, 0, 1)) - 0)).ToArray();
        // The plain bulbs are drawn first and outside the twinkling block, 12 below the wire so
        // that they hang from it. They have a radius of 11 and the lit circles one of 10 on the
        // same centres, so the bulbs are still there underneath as a thin rim.
        lawn.Pen.Fill(Many(lamps.Length, i => Circle(lamps[i].X, lamps[i].Y + 12, 11)), Gold.Lighter(0.2f));
        // The using block limits the twinkle to what is drawn inside it, and leaving the block
        // ends it. Drawing that should not twinkle, such as the wire and the plain bulbs,
        // therefore has to stay outside. The glow and the lit circle repeat the offset of 12 used
        // for the bulbs, and the three must change together.
        using (lawn.Pen.Finale(Movement.Twinkle))
        {
            foreach (var (lx, ly) in lamps)
            {
                lawn.Pen.Glow(lx, ly + 12, 46, Lamplight, 0.5f);
                lawn.Pen.Fill(Circle(lx, ly + 12, 10), Lamplight);
            }
        }

        rise.Put(new VineChateau(), d.Between(780, 860), horizon + 40, 300);
        rise.Put(new VineCypress(pair: true), 600, horizon + 110, 190);
        // The row stops at 500 where most other scenes run theirs to 1024, because the nearer rise
        // begins at x 500 and carries the chateau and cypresses on that side.
        hills.Columns(0, 500).Row(60, 120, 8, new VineCypress(), new VineChapel(), new VineyardPine());
        // The same table is used twice to suggest a long feast: this near one is 700 to 760 in
        // size at horizon + 520, and the next is 460 at horizon + 280. Their x ranges overlap, so
        // the two stay roughly in line with each other whatever is drawn.
        lawn.Put(new HarvestFeastTable(), d.Between(480, 540), horizon + 520, d.Between(700, 760));
        lawn.Put(new HarvestFeastTable(), d.Between(500, 560), horizon + 280, 460);
        lawn.Put(new ToastingCouple(), 230, horizon + 330, 300);
        lawn.Put(new FeastAccordionist(), 900, horizon + 420, 310, flip: true);
        lawn.Put(new GrannySorting(), 90, horizon + 440, 250);
        lawn.Put(new GrapePicker(3), 780, horizon + 260, 200, flip: true);
        lawn.Put(new GrapePicker(2), 120, horizon + 260, 190);
        lawn.Put(new VineyardDog(), 300, 1320, 240);
        lawn.Put(new VineyardCat(), 620, 1330, 170);
        lawn.Put(new CellarCask(), 960, 1300, 250);
        lawn.Put(new VineyardAmphora(), 40, 1300, 230);
        lawn.Put(new HarvestBread(), 480, 1330, 200);
        lawn.Put(new VineyardCheese(), 780, 1330, 190);
        lawn.Put(new WineBottles(), 150, 1300, 160);
        lawn.Put(new VintnersHamper(), 660, horizon + 230, 150);
        lawn.Put(new GrapeCrate(stacked: true), 960, horizon + 240, 160);
        lawn.Put(new TerraceGeraniums(), 860, 1250, 150);
        lawn.Put(new VineyardDemijohn(), 380, horizon + 230, 120);
        lawn.Put(new GrapeBasket(), 520, 1220, 140);
        lawn.Put(new PickersHat(), 360, 1200, 110);
        lawn.Put(new CellarBarrel(), 980, horizon + 560, 160);
        lawn.Put(new TastingTable(), 720, horizon + 560, 200);
        lawn.Put(new VineyardBicycle(), 280, horizon + 200, 150);
        sky.Scatter(2, 200, 150, new Cloud());
        sky.Put(new VineSwallow(gliding: true), d.Between(200, 300), d.Between(160, 220), 140);
        sky.Put(new VineyardBalloon(banded: true), d.Between(620, 720), d.Between(130, 170), 150);
        lawn.Put(new VineyardOwl(), 1000, horizon + 200, 150);
        lawn.Put(new VineyardLamppost(), 40, horizon + 240, 300);
        lawn.Put(new LemonPot(), 1010, horizon + 420, 200);
        lawn.Put(new VineyardParasol(), 380, horizon + 210, 220);
        lawn.Put(new GrapePicker(5), 820, 1200, 230, flip: true);
        lawn.Put(new VineyardHedgehog(), 220, 1220, 120);
    }

    /// <summary>The tasting terrace at sunset: glasses raised at the balustrade, over the whole valley of vines going gold.</summary>
    private static void TastingTerrace(Scene s)
    {
        var d = s.Dice;
        // Only the view beyond the rail depends on this value. The balustrade and terrace have
        // fixed heights, and with a horizon of at most 600 the nearer hill's edge starts no lower
        // than 740, well above the rail at 860.
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var far = s.VineHill(s.Slope(horizon + 20, horizon - 40, 24), haze: 0.5f, spacing: 24);
        var mid = s.VineHill(Below(-40, horizon + 140, 360, horizon + 60, 700, horizon + 100, 1064, horizon + 50), haze: 0.3f, spacing: 30);
        // The two numbers add up to 970, which is 10 past the terrace's start at 960, so the foot
        // of the rail meets the paving without a gap. Naming Colour as the type lets the bare hex
        // number be converted, so both choices are of one kind.
        var rail = s.Balustrade(860, 110, d.Pick<Colour>(Vintage.Honey, 0xE3B07A));
        var terrace = s.Flagstones(960, d.Pick<Colour>(Vintage.Honey.Darker(0.1f), 0xD9A77A));

        far.Columns(0, 1024).Row(60, 100, 8, new VineCypress(), new VineChapel(), new VineyardPine(), new VineCypress(pair: true));
        mid.Put(new VineChateau(), d.Between(680, 760), horizon + 90, 250);
        mid.Put(new VineHillTown(), 200, horizon + 110, 230);
        mid.Put(new VineCypress(pair: true), 470, horizon + 100, 150);
        mid.Put(new VineyardMas(), 960, horizon + 80, 150);
        mid.Put(new VineyardPine(), 560, horizon + 110, 120);
        // Props on the balustrade share the height 866, just 6 below the 860 used to build the
        // rail, so that they rest on it and do not hover above. If the rail is moved, these six
        // lines have to move with it.
        rail.Put(new TerraceGeraniums(trough: true), 200, 866, 230);
        rail.Put(new VineyardCat(), 560, 866, 150);
        rail.Put(new VineyardCheese(), 760, 866, 150);
        rail.Put(new VineyardOwl(), 980, 866, 140);
        rail.Put(new VineyardDemijohn(), 400, 866, 120);
        terrace.Put(new ToastingCouple(), d.Between(360, 420), 1270, d.Between(440, 480));
        terrace.Put(new VineyardParasol(), 820, 1060, 460);
        terrace.Put(new TastingTable(), 760, 1250, 300);
        terrace.Put(new LemonPot(), 80, 1320, 320);
        terrace.Put(new VineyardFig(), 60, 1000, 300);
        terrace.Put(new VineyardAmphora(), 980, 1310, 260);
        terrace.Put(new CellarMaster(), 980, 1050, 290, flip: true);
        terrace.Put(new VineyardBench(), 560, 1020, 260);
        terrace.Put(new WineBottles(), 240, 1320, 170);
        terrace.Put(new HarvestBread(), 600, 1330, 170);
        terrace.Put(new VintnersHamper(), 250, 1050, 170);
        terrace.Put(new VineyardDog(), 760, 1340, 200);
        terrace.Put(new CellarCask(), 440, 1020, 160);
        terrace.Put(new VineyardLamppost(), 170, 1080, 330);
        terrace.Put(new PickersHat(), 600, 960, 110);
        terrace.Put(new GrapeBasket(), 880, 1330, 150);
        terrace.Put(new VineyardFountain(), 620, 1150, 220);
        rail.Put(new GrapeCrate(), 880, 866, 130);
        sky.Put(new VineButterfly(), 640, 780, 100);
        sky.Scatter(2, 220, 160, new Cloud());
        sky.Put(new VineyardBalloon(shape: 1), d.Between(160, 260), d.Between(160, 220), 200);
        sky.Put(new VineyardBalloon(banded: true, shape: 2), d.Between(820, 900), d.Between(260, 320), 130);
        sky.Put(new VineSwallow(), d.Between(480, 600), d.Between(120, 180), 150);
        sky.Put(new VineSwallow(gliding: true), d.Between(620, 720), d.Between(360, 420), 100);
    }

    /// <summary>Down in the vaulted cellar: the master holds the new wine up to his candle among the casks, racks and bins of old bottles.</summary>
    private static void AgeingCellar(Scene s)
    {
        var d = s.Dice;
        // An indoor scene, so there is no sky and no horizon, and the positions are plain numbers.
        // The vault call returns the floor as the layer to build on. Its first argument, 830, is
        // also the smallest y given to any floor prop, so lowering the floor would leave the
        // things at the back standing on the wall.
        var floor = s.CellarVault(830, d.Pick(Vintage.Honey.Darker(0.05f), Vintage.Honey.Mix(Peach, 0.2f)), true);
        // A layer without ground for what hangs from the vault, sits high on the wall or flies.
        // Its props lie between 110 and 620, all above the floor line at 830.
        var wall = s.Front();
        wall.Put(new CellarSpider(), 110, 110, 200);
        wall.Put(new VaultLantern(), 512, 200, 200).Turned(180);
        wall.Put(new VaultLantern(), 240, 430, 130).Turned(180);
        wall.Put(new ChalkSlate(), 700, 620, 140);
        wall.Put(new CellarHam(), 380, 200, 230);
        wall.Put(new CellarGarlic(), 640, 380, 200);
        wall.Put(new VineyardOwl(), 760, 380, 120, flip: true);
        wall.Put(new VineLizard(), 560, 620, 120);
        wall.Put(new VineSwallow(gliding: true), 900, 120, 130, flip: true);
        wall.Put(new TerraceGeraniums(trough: true), 960, 390, 140);
        // The shelf is given 10, 330 and 640, and the three things on it have x values from 60 to
        // 270 and a foot at 642, so they fit within its length and touch its top. They are not
        // tied to the shelf by any local, so moving it means changing those numbers as well.
        var shelf = s.Shelf(10, 330, 640, Vintage.Honey.Darker(0.4f));
        shelf.Put(new Candlestick(), 60, 642, 110);
        shelf.Put(new HarvestBread(), 160, 642, 130);
        shelf.Put(new GrapeBasket(tall: true), 270, 642, 130);
        floor.Put(new CellarBarrel(), 512, 840, 150);
        floor.Put(new GrapeCrate(stacked: true), 410, 850, 120);
        floor.Put(new GrapePicker(1), 870, 830, 250, flip: true);
        floor.Put(new RiddlingRack(), 110, 990, 330);
        floor.Put(new BottleBin(), 330, 930, 220);
        floor.Put(new CellarCask(), 690, 930, 230);
        floor.Put(new ToastingCouple(), 800, 1050, 330, flip: true);
        floor.Put(new BasketPress(), 560, 960, 220);
        floor.Put(new FeastAccordionist(), 270, 1150, 300);
        // The cellar master is the main figure: at 540 he is larger than anything else in the
        // cellar. Only a small shift around 420 is allowed, because the props about him have fixed
        // places and a wider range would run him into them.
        floor.Put(new CellarMaster(), d.Near(420, 15), 1310, 540);
        floor.Put(new TastingTable(), 640, 1230, 270);
        floor.Put(new CellarBarrel(), 920, 1340, 360);
        floor.Put(new VineyardCat(asleep: true), 450, 845, 110);
        floor.Put(new PickingLadder(), 620, 840, 280);
        floor.Put(new WineBottles(), 200, 1330, 180);
        floor.Put(new VineyardAmphora(), 60, 1290, 220);
        floor.Put(new VineyardDemijohn(), 760, 1320, 150);
        floor.Put(new VineyardCheese(), 660, 1335, 140);
        floor.Put(new HouseMouse(), 320, 1330, 90);
        floor.Put(new BottleCorker(), 745, 870, 200, flip: true);
        floor.Put(new VineyardDog(), 800, 1335, 170, flip: true);
        floor.Put(new LemonPot(), 990, 1010, 210);
        floor.Put(new VineyardLavender(), 950, 850, 150);
        wall.Put(new VineButterfly(), 830, 300, 90);
        floor.Put(new PickersHat(), 470, 1060, 110);
        floor.Put(new GrapeBasket(), 80, 1100, 150);
        floor.Put(new GrapeBarrow(), 560, 1130, 200, flip: true);
        floor.Put(new VineSnail(), 520, 1340, 90);
    }

    /// <summary>The pickers' procession winding up through the vines to the little chapel on its round hill, to bless the first baskets.</summary>
    private static void ChapelHill(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(600);
        var far = s.VineHill(s.Slope(640, 620, 20), haze: 0.5f, spacing: 28);
        // The summit varies slightly around 470 at x 512, while the shoulders stay at 700 and the
        // ends at 900. Because of that variation, props on the crest ask the hill for its height
        // and do not assume one.
        var hill = s.VineHill(Below(-40, 900, 240, 700, 512, d.Near(470, 10), 780, 700, 1064, 900), haze: 0.15f, spacing: 38);
        // The path starts at x 512, directly under the chapel, at a height of 500. That is the
        // usual summit of 470 plus the 30 by which the chapel is sunk, so the path begins at the
        // chapel's foot. Only the summit varies, by a small amount; the path is fixed.
        hill.Trail(Uplands.Winding(512, 500, 14, 430, 600, 22, 600, 720, 34, 470, 860, 50), s.VineEarth().Lighter(0.3f));
        var field = s.VineField(Below(-40, 940, 300, 900, 700, 910, 1064, 950), 512);
        // Continues the hill's path on the nearer layer. The upper part ends at x 470, y 860 with
        // a width of 50, and this one starts at x 470, y 880 with a width of 60, so the two read
        // as one road. They are separate shapes, and moving one end without the other would break
        // the line.
        field.Trail(Uplands.Winding(470, 880, 60, 620, 1000, 80, 480, 1160, 110, 560, 1400, 150), s.VineEarth().Lighter(0.3f));
        var bank = s.Meadow(Below(-40, 1200, 260, 1240, 700, 1260, 1064, 1220));

        far.Columns(0, 1024).Row(70, 110, 8, new VineCypress(), new VineyardPine(), new VineCypress(pair: true));
        // Top gives the height of the hill's edge at that x, and the added amount sinks the foot
        // into the slope. With the summit at 470 the chapel stands at 500. The trees on the
        // steeper sides use 40 or 60, since a wide prop there would otherwise show a gap on its
        // downhill side. The x passed to Top must match the x of the prop.
        hill.Put(new VineChapel(), 512, hill.Top(512) + 30, d.Between(400, 430));
        hill.Put(new VineCypress(pair: true), 330, hill.Top(330) + 40, 260);
        hill.Put(new VineCypress(), 700, hill.Top(700) + 40, 240);
        hill.Put(new VineyardOlive(), 150, hill.Top(150) + 60, 200);
        hill.Put(new VineyardPine(), 900, hill.Top(900) + 60, 220);
        // The procession is made of separate props set near the bends of the two paths, growing as
        // they come closer: 130 at y 640, the donkey 160 at 760, then pickers of 180 at 920, 240
        // at 1060 and 440 at 1320. If a path is redrawn, these positions need to follow it.
        hill.Put(new GrapePicker(2), 450, 640, 130);
        hill.Put(new GrapeDonkey(), 590, 760, 160, flip: true);
        hill.Put(new VineyardBeehive(), 860, 860, 110);
        hill.Put(new WineStall(), 790, 850, 230, flip: true);
        hill.Put(new VineyardLamppost(), 620, 600, 200);
        field.Put(new GrapePicker(1), 520, 920, 180);
        field.Put(new GrapePicker(3), 640, 1060, 240, flip: true);
        field.Put(new VineStock(1), 160, 1080, 280);
        field.Put(new VineStock(2), 880, 1060, 250, flip: true);
        field.Put(new GrapeCrate(stacked: true), 300, 960, 150);
        field.Put(new VineyardGoat(), 800, 940, 140, flip: true);
        field.Put(new VineyardSignpost(), 380, 1150, 190);
        field.Put(new RowRose(), 980, 940, 160);
        field.Put(new VineyardWell(), 120, 950, 160);
        field.Put(new GrapeBarrow(), 760, 1170, 200, flip: true);
        bank.Put(new GrapePicker(0), d.Near(480, 20), 1320, 440);
        bank.Put(new VineyardFountain(), 140, 1300, 300);
        bank.Put(new GrapeBasket(), 700, 1320, 220);
        bank.Put(new VineyardBench(), 880, 1300, 260, flip: true);
        bank.Put(new VineyardDog(trotting: true), 300, 1330, 180);
        bank.Put(new VineyardLavender(), 1000, 1340, 180);
        bank.Put(new TerraceGeraniums(), 40, 1340, 150);
        bank.Put(new VineSnail(), 620, 1340, 100);
        bank.Put(new VineyardHedgehog(), 800, 1240, 110);
        bank.Put(new PickersHat(), 360, 1250, 130);
        bank.Put(new VineButterfly(), 640, 1190, 90);
        bank.Put(new VineyardSunflower(), 960, 1200, 200);
        bank.Put(new VineyardCat(), 220, 1230, 120);
        bank.Put(new VintnersHamper(), 560, 1230, 150);
        sky.Scatter(3, 220, 160, new Cloud());
        sky.Put(new VineSwallow(), d.Between(200, 320), d.Between(150, 220), 150);
        sky.Put(new VineSwallow(gliding: true), d.Between(640, 760), d.Between(250, 320), 110);
        sky.Put(new VineyardBalloon(shape: 1), d.Between(800, 900), d.Between(110, 170), 180);
    }

    /// <summary>Terraces of vines stepping down to a mountain lake, the steamer calling and the picked grapes going home by boat.</summary>
    private static void LakeTerraces(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(440);
        // The mountains' foot is at 500, the same height at which the lake begins, so the two
        // meet. The far shore is built next, with a slope of 510 and 470 that runs across this
        // joint.
        s.Mountains(foot: 500, height: 280, snow: true);
        var shore = s.VineHill(s.Slope(510, 470, 14), haze: 0.45f, spacing: 24);
        // The water fills the full width from 500 down to 1344, beyond the lowest prop at 1335.
        // The terraces and quay are built over it afterwards, so no shoreline has to be worked
        // out: what they leave uncovered is the lake.
        var lake = s.Water(Box(0, 500, Scene.Width, 844));
        // Both terraces begin well in from the left, at 420 and 440, and rise to the right. That
        // leaves open water on the left for the steamer, one of the sails and the grape boat,
        // whose x values are all 320 or less.
        var upper = s.VineHill(Below(420, 760, 620, 690, 820, 640, 1064, 610), spacing: 30);
        // A retaining wall under the upper terrace, drawn as a slanted band. The top goes from 790
        // to 650 and the bottom from 840 to 700, so it is 50 high at both ends and follows the
        // slope. No layer is kept because nothing stands on it.
        s.Masonry(Poly(440, 790, 1064, 650, 1064, 700, 440, 840), Slate.Mix(Straw, 0.4f));
        var lower = s.VineHill(Below(440, 980, 620, 940, 820, 890, 1064, 860), spacing: 36);
        // The lower wall is built the same way but is 60 high, 1010 to 1070 on the left and 890 to
        // 950 on the right. The extra 10 makes it look nearer than the wall above.
        s.Masonry(Poly(450, 1010, 1064, 890, 1064, 950, 450, 1070), Slate.Mix(Straw, 0.4f));
        var quay = s.Masonry(Below(-40, 1190, 300, 1180, 640, 1170, 1064, 1160), Slate.Mix(Straw, 0.3f));

        sky.Scatter(3, 220, 160, new Cloud());
        sky.Put(new VineSwallow(), d.Between(300, 420), 200, 140);
        sky.Put(new VineSwallow(gliding: true), d.Between(560, 640), 300, 100);
        sky.Put(new VineyardBalloon(), d.Between(680, 780), 150, 160);
        shore.Columns(0, 1024).Row(60, 80, 6, new VineCypress(), new VineHillTown(), new VineCypress(pair: true), new VineChapel());
        // The boats shrink towards the far shore: the grape boat is 330 at y 1110, the sails are
        // 150 at 620 and 100 at 590. The steamer is far larger than its distance alone would give,
        // as it is the main subject on the water.
        lake.Put(new VineLakeSteamer(), d.Between(280, 320), 770, d.Between(440, 470));
        lake.Put(new VineLakeSail(), 110, 620, 150);
        lake.Put(new VineLakeSail(), 620, 590, 100, flip: true);
        lake.Put(new VineGrapeBoat(), 220, 1110, 330, flip: true);
        upper.Put(new VineChateau(), 870, 620, 300);
        upper.Put(new GrapePicker(1), 560, 745, 170);
        upper.Put(new VineCypress(pair: true), 700, 670, 200);
        upper.Put(new VineyardGoat(), 660, 770, 130, flip: true);
        upper.Put(new VineyardOlive(), 960, 700, 160);
        lower.Put(new VineStock(2), 700, 950, 220);
        lower.Put(new PickingLadder(), 830, 900, 200);
        lower.Put(new GrapePicker(2), 950, 900, 210);
        lower.Put(new GrapeDonkey(), 470, 990, 150);
        lower.Put(new GatepostCockerel(), 1000, 1000, 140);
        quay.Put(new GrapePicker(0), d.Between(560, 620), 1320, d.Between(440, 470));
        quay.Put(new GrapeBasket(tall: true), 780, 1310, 210);
        quay.Put(new VineyardLamppost(), 120, 1260, 320);
        quay.Put(new VineyardBench(), 320, 1330, 240);
        quay.Put(new VineyardDog(), 930, 1335, 190, flip: true);
        quay.Put(new VintnersHamper(), 930, 1220, 150);
        quay.Put(new GrapeCrate(stacked: true), 420, 1220, 150);
        quay.Put(new TerraceGeraniums(), 70, 1335, 150);
        quay.Put(new VineyardCat(), 185, 1240, 110);
        quay.Put(new VineSnail(), 470, 1335, 100);
        quay.Put(new VineyardDemijohn(), 760, 1195, 110);
        quay.Put(new VineyardBicycle(), 330, 1200, 200);
        lower.Put(new VineButterfly(), 760, 1060, 90);
    }

    /// <summary>A frosty winter morning after the harvest: the vines cut back to their stocks, the cuttings burning in the brazier, sheep grazing the rows.</summary>
    private static void WinterPruning(Scene s)
    {
        var d = s.Dice;
        // A single pale base colour for the frozen ground. The hill mixes in some slate, the rows
        // use it unchanged and the field darkens it by 0.05, so one edit here changes the cold
        // tone of all three together.
        var frost = Straw.Mix(Wood, 0.25f).Lighter(0.45f);
        var sky = s.Sky(500);
        s.Mountains(foot: 540, height: 260, snow: true);
        var hill = s.Ground(s.Slope(550, 510, 16), frost.Mix(Slate, 0.15f), 0.4f);
        var rows = s.Furrows(s.Slope(660, 620, 14), frost, 0.12f);
        // The four grounds start at about 550, 660, 880 and 1190, and the props of each stay
        // between its own edge and the next: 740 to 800 in the rows, 960 to 1150 in the field,
        // 1220 and below on the bank. Moving a slope means checking the props in the layer behind
        // it too.
        var field = s.Furrows(s.Slope(880, 920, 10), frost.Darker(0.05f));
        var bank = s.Meadow(s.Slope(1190, 1210, 8));

        sky.Scatter(3, 220, 160, new Cloud());
        sky.Put(new FlyingRook(), d.Between(300, 420), 220, 110);
        sky.Put(new FlyingRook(), d.Between(620, 720), 300, 80);
        sky.Put(new VineyardBalloon(), d.Between(700, 820), 140, 150);
        hill.Put(new VineChateau(), 820, 540, 230);
        hill.Put(new VineCypress(pair: true), 600, 530, 160);
        hill.Put(new VineChapel(), 190, 530, 150);
        // Only pruned stocks are set in this row, and the span goes from -20 to 1060 and not from
        // 0 to 1024, so the planting runs past both sides of the picture and does not appear to
        // end at its edge.
        rows.Columns(-20, 1060).Row(90, 30, 16, new VinePrunedStock());
        rows.Put(new VineyardMas(), 300, 760, 320);
        rows.Put(new VineyardOlive(), 640, 740, 220);
        rows.Put(new Ewe(), 800, 770, 120);
        rows.Put(new Ewe(), 520, 800, 100, flip: true);
        rows.Put(new VineyardPine(), 960, 760, 240);
        field.Put(new VinePruningFire(), d.Near(560, 20), 1090, d.Between(420, 450));
        field.Put(new VinePrunedStock(), 170, 1010, 300);
        field.Put(new VinePrunedStock(), 880, 960, 210, flip: true);
        field.Put(new VineCuttingsBundle(), 330, 1120, 200);
        field.Put(new GrapeBarrow(), 800, 1130, 210, flip: true);
        field.Put(new VineyardDog(trotting: true), 960, 1150, 170, flip: true);
        field.Put(new PickingLadder(), 60, 1060, 220);
        field.Put(new VineyardGoat(), 430, 960, 150);
        field.Put(new VineyardWell(), 720, 960, 170);
        bank.Put(new VineyardOwl(), 90, 1335, 300);
        bank.Put(new Ewe(), 270, 1280, 190);
        bank.Put(new VineyardBench(), 460, 1335, 240);
        bank.Put(new NurserySpade(), 660, 1335, 270);
        bank.Put(new VineyardCat(), 800, 1320, 130);
        bank.Put(new VintnersHamper(), 930, 1320, 170);
        bank.Put(new VineyardDemijohn(), 560, 1230, 110);
        bank.Put(new VineCuttingsBundle(), 1000, 1220, 120);
    }

    /// <summary>In the oak woods at the edge of the vines, the truffle pig digging while the dog looks on and the basket fills.</summary>
    private static void TruffleWoods(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(520);
        var far = s.VineHill(s.Slope(560, 520, 18), haze: 0.4f, spacing: 26);
        var edge = s.VineHill(s.Slope(720, 680, 14), haze: 0.12f, spacing: 34);
        // The woodland floor starts around 900 to 940, and its props have y values of 960 or more.
        // The props at the edge of the vines lie between 790 and 840, above that line, so they are
        // not on the same ground as the oaks.
        var wood = s.LeafLitter(s.Slope(900, 940, 10), Bark.Mix(Wood, 0.5f));

        sky.Scatter(3, 220, 160, new Cloud());
        sky.Put(new VineSwallow(), d.Between(500, 620), 220, 140);
        sky.Put(new VineyardBalloon(), d.Between(700, 820), 150, 160);
        far.Put(new VineChateau(), d.Between(560, 640), 540, 220);
        far.Columns(0, 1024).Row(70, 120, 8, new VineCypress(), new VineChapel(), new VineCypress(pair: true), new VineyardPine());
        edge.Put(new GrapePicker(4), 520, 800, 180);
        edge.Put(new VineyardGoat(), 700, 790, 140, flip: true);
        edge.Put(new VineStock(1), 380, 820, 170);
        edge.Put(new GrapeCrate(stacked: true), 620, 840, 120);
        // One oak type frames the picture on both sides. This one is nearer, at 640 to 680, and
        // the other is 430, set higher and flipped so that the pair does not look like a copy.
        wood.Put(new TruffleOak(), d.Near(250, 20), 1040, d.Between(640, 680));
        wood.Put(new TruffleOak(), 860, 960, 430, flip: true);
        // The pig's place varies only a little around 600, which keeps it in the opening between
        // the oaks at about 250 and 860 and leaves the dog and basket on either side of it.
        wood.Put(new TrufflePig(), d.Near(600, 20), 1210, d.Between(340, 370));
        wood.Put(new VineyardDog(), 915, 1300, 200, flip: true);
        wood.Put(new TruffleBasket(), 330, 1310, 220);
        wood.Put(new VineyardHedgehog(), 130, 1300, 140);
        wood.Put(new VineSnail(), 480, 1335, 100);
        wood.Put(new VintnersHamper(), 740, 1335, 170);
        wood.Put(new VineyardOwl(), 1000, 1190, 170);
        wood.Put(new GrapeBarrow(), 970, 1050, 160, flip: true);
        wood.Put(new VineyardCheese(), 610, 1335, 120);
        wood.Put(new HarvestBread(), 250, 1190, 120);
        wood.Put(new VineyardSignpost(), 60, 1010, 220);
        wood.Put(new VineyardDemijohn(), 400, 1185, 110);
        wood.Put(new PickersHat(), 560, 1000, 120);
        wood.Put(new VineyardBicycle(), 450, 1010, 200);
        wood.Put(new VineButterfly(), 640, 960, 90);
        wood.Put(new VineLizard(), 80, 1110, 110);
        wood.Put(new GrapeBasket(), 980, 1330, 130);
        wood.Put(new VineyardCat(), 700, 1040, 110);
        wood.Put(new VineyardLavender(), 200, 1110, 150);
    }

    /// <summary>The cooper's yard below the vines: the cooper raising a barrel, another toasting over its fire, staves seasoning in towers and new barrels stacked for the cellars.</summary>
    private static void CoopersYard(Scene s)
    {
        var d = s.Dice;
        // The horizon moves the sky, the two hills and what stands on them. The yard has fixed
        // heights from about 860 down, and the nearer hill's edge comes to 760 at most, so the
        // hill still shows above the yard for every draw.
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var far = s.VineHill(s.Slope(horizon, horizon - 50, 18), haze: 0.4f, spacing: 26);
        var near = s.VineHill(s.Slope(horizon + 160, horizon + 120, 12), haze: 0.1f, spacing: 34);
        var yard = s.Ground(Below(-40, 880, 400, 860, 1064, 890), Vintage.Honey.Mix(s.VineEarth(), 0.5f));
        // Scatters nine flat ovals of pale colour over the yard. The x grows by 110 each time,
        // while i % 3 cycles y through 960, 1080 and 1200, so they fall in short diagonals and not
        // in a straight line. For i = 4 the centre is x 520, y 1080; the last is at 960, 1200.
        yard.Pen.Fill(Many(9, i => Oval(80 + i * 110, 960 + i % 3 * 120, 50, 10)), Vintage.Honey.Lighter(0.2f).Alpha(0.5f));

        sky.Scatter(3, 200, 150, new Cloud());
        sky.Put(new VineSwallow(), d.Between(160, 280), d.Between(150, 210), 150);
        sky.Put(new VineSwallow(gliding: true), d.Between(600, 700), d.Between(240, 290), 110);
        far.Put(new VineHillTown(), d.Between(280, 360), horizon - 30, 260);
        far.Put(new VineCypress(pair: true), 560, horizon - 20, 180);
        far.Put(new VineyardPine(), 120, horizon - 10, 160);
        near.Put(new VineyardMas(), d.Between(760, 820), horizon + 150, 340);
        near.Put(new VineStock(1), 160, horizon + 170, 190);
        near.Put(new GrapePicker(3), 440, horizon + 180, 180);
        near.Put(new VineyardOlive(), 600, horizon + 160, 230);
        near.Put(new GrapeDonkey(), 300, horizon + 200, 170, flip: true);

        yard.Put(new CooperStaveStack(), 120, 990, 280);
        yard.Put(new CooperStaveStack(), 1000, 950, 190);
        yard.Put(new CooperHoopRack(), 310, 960, 250);
        yard.Put(new CooperToastingFire(), 760, 1080, 360);
        // The main group is spaced by hand around this cooper, whose x varies only slightly around
        // 470: the fire is at 760, the barrel pyramid at 900 and the shaving horse at 170. A wider
        // range would bring him up against the horse or the fire.
        yard.Put(new CooperRaising(), d.Near(470, 20), 1230, d.Between(440, 470));
        yard.Put(new CooperBarrelPyramid(), 900, 1240, 300);
        yard.Put(new CooperShavingHorse(), 170, 1210, 280);
        yard.Put(new CellarBarrel(), 600, 950, 160);
        yard.Put(new CellarCask(), 1000, 1120, 170);
        yard.Put(new VineyardDog(), 90, 1330, 200);
        yard.Put(new VineyardCat(asleep: true), 380, 990, 110);
        yard.Put(new GrapeBarrow(), 690, 1320, 220, flip: true);
        yard.Put(new VineyardDemijohn(), 300, 1330, 140);
        yard.Put(new PickersHat(), 560, 1330, 120);
        yard.Put(new VineyardSignpost(), 960, 1320, 200);
        yard.Put(new VineyardHedgehog(), 820, 1340, 110);
        yard.Put(new VineSnail(), 420, 1345, 90);
        yard.Put(new GatepostCockerel(), 520, 900, 170);
        yard.Put(new VineyardGoat(), 880, 940, 150, flip: true);
        yard.Put(new WineBottles(), 40, 1110, 120);
        yard.Put(new VineyardAmphora(), 660, 960, 140);
        yard.Put(new TerraceGeraniums(), 240, 1340, 150);
        yard.Put(new VineLizard(), 600, 1120, 110);
        yard.Put(new VineButterfly(), 360, 1100, 90);
        yard.Put(new GrapeCrate(stacked: true), 1000, 1340, 150);
        yard.Put(new VineyardBicycle(), 440, 920, 190);
        yard.Put(new VintnersHamper(), 620, 1240, 150);
        yard.Put(new GrapeBasket(tall: true), 40, 950, 140);
        // The hive is the one prop in the yard layer whose height follows the horizon. At horizon
        // + 140 it falls between 700 and 740, on the line of the nearer hill and not on the yard
        // floor, so it has to rise and fall with the hills.
        yard.Put(new VineyardBeehive(), 700, horizon + 140, 110);
        yard.Put(new VineyardLavender(), 1000, 1230, 120);
    }
}
