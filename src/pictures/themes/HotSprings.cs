/*
 * Supplies one picture theme: five palettes and twelve scene builders, handed out through the two
 * overridden properties. Each builder takes a Scene, draws a horizon from its Dice, then makes the
 * sky and a run of lands from the distance to the foreground. It puts its large figures at chosen
 * spots on those lands and fills in round them with Strew or Scatter, often from Smalls. Builders
 * keep no state between them and share just the helpers here. Since y grows downward, positions
 * written as horizon plus an offset move with the draw, while plain numbers such as 1320 stay put.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>A snowy mountain valley of steaming hot springs and old timber inns, its bathers, monkeys, cranes and little train.</summary>
internal sealed class HotSprings : Theme
{
    /// <summary>
    /// Each entry copies a ready-made palette and overrides just the colours named, so the rest
    /// come through from the base: the second changes Shallows alone, while the Dawn and Noon
    /// entries keep the Shallows of their base. The initialiser runs once per HotSprings object, so
    /// later reads return the same list, unlike Compositions and Smalls, which are built anew on
    /// each read.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning with { Zenith = 0x4F86D0, Sky = 0xB4D6F2, Glow = 0xFFF2E0, Haze = 0xC8D6EE, Rock = 0x8A86A8, Shallows = 0x6CD4CC },
        CountryLights.Alpenglow with { Shallows = 0x72D0C8 },
        Palettes.Golden with { Zenith = 0x5A84C8, Sky = 0xF2D4B4, Glow = 0xFFE2B0, Rock = 0x9A88A8, Shallows = 0x6CCCC4 },
        Palettes.Dawn with { Zenith = 0x7A8ED8, Sky = 0xF0C8D8, Glow = 0xFFE6D0, Rock = 0x9088B0 },
        Palettes.Noon with { Zenith = 0x2F6CC8, Sky = 0x8CC4F0, Glow = 0xEAF6FF, Rock = 0x7C86AC },
    ];

    /// <summary>Small things of the valley, one of each, to fill the snow round the heroes.</summary>
    private static Motif[] Smalls =>
    [
        new OnsenLantern(), new OnsenLantern(true), new OnsenJizo(), new OnsenDaruma(), new OnsenTub(1), new OnsenTub(2), new OnsenBird(), new OnsenBird(1), new OnsenCritter(), new OnsenCritter(1), new OnsenCritter(2),
        new OnsenBoulder(), new OnsenBoulder(true), new OnsenSign(), new OnsenLanternPost(true), new OnsenPersimmons(), new OnsenSpout(), new OnsenEggBasket(), new OnsenFox(), new OnsenFox(true), new OnsenDeer(true),
        new OnsenPine(2), new OnsenShrine(), new OnsenBrazier(), new OnsenTowels(), new OnsenCart(), new OnsenWoodpile(), new OnsenGuest(2), new OnsenBlossom(true), new OnsenMacaque(3),
    ];

    /// <summary>Stands a handful of the small things in a loose row across a band of a land, each at its own height.</summary>
    private static void Strew(Region land, float top, float bottom, int count, float size, float left = 80, float right = 944, params Motif[] pool)
    {
        // The randomness comes from the scene that owns the land, so callers pass no dice. Callers
        // that list their own things give left and right first, because the pool is the trailing
        // params array. Leaving it off yields an empty array, not null, and that emptiness is the
        // signal to fall back on Smalls.
        var d = land.Scene.Dice;
        // Shuffling before Take means a thing is used at most once in a row unless the pool lists
        // it twice. If count exceeds the pool the row is just shorter: asking for 6 from a pool of
        // 3 gives 3. Smalls holds 30 entries and makes new motif objects on each read. It leaves
        // out OnsenBird(2), the plain OnsenTub and OnsenBather, which the scenes place on water.
        // ToArray settles the pick once, since the loop reads both its length and its items.
        var things = d.Shuffled(pool.Length > 0 ? pool : Smalls).Take(count).ToArray();
        // With a count of zero nothing is placed, and the division by the length below is never
        // reached.
        for (var i = 0; i < things.Length; i++)
        {
            // The span is cut into as many equal slots as there are things, not as many as were
            // asked for, so a short pool still fills the width. Each thing goes near the middle of
            // its slot, shifted by the dice so the row doesn't look ruled. With left 40, right 700
            // and six things, a slot is 110 wide and the middles fall at 95, 205, 315, 425, 535
            // and 645.
            var x = left + (right - left) * (i + d.Near(0.5f, 0.25f)) / things.Length;
            // Height, size and mirroring are drawn afresh for each thing. The size wavers round
            // the one passed in: a factor of 1.1 turns 110 into 121. As y grows downward, top is
            // the smaller of the two bounds.
            land.Put(things[i], x, d.Between(top, bottom), size * d.Near(1, 0.15f), d.Chance());
        }
    }

    /// <summary>
    /// The scene methods are private, so this list is the way to reach them, and a new scene has no
    /// effect until it is named here. The methods are static and take what they need from the Scene
    /// they are given, so the delegates hold nothing of the theme object.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [MonkeyPool, InnAtDusk, GeyserTerraces, FootbathPath, EggValley, TrainHalt, FrozenFalls, LanternBath, SpringThaw, GateStair, CraneField, CanalStreet];

    /// <summary>A rocky pool steaming in a snowy gorge, where the snow monkeys soak to their chins with snow on their heads.</summary>
    private static void MonkeyPool(Scene s)
    {
        var d = s.Dice;
        // The mountains, far land, bank and pool are all set by offsets from this one draw, so
        // they shift together by up to 40. The foreground drift has fixed heights instead and
        // stays where it is whatever the horizon does.
        var horizon = d.Between(480, 520);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 80, d.Between(300, 360), 0.35f, snow: true);
        var far = s.Drifts(s.Slope(horizon + 90, horizon + 60, 20), 0.2f);
        var bank = s.Drifts(Below(-40, horizon + 250, 260, horizon + 220, 640, horizon + 240, 1064, horizon + 200));
        // The pool's lowest point is horizon + 700, which comes to 1180 at the least and 1220 at
        // the most. The foreground drift made next has its edge between 1190 and 1270, so the two
        // all but meet at x 300. Widening the horizon's range or deepening the pool would push the
        // water's edge well into that drift.
        var pool = s.HotPool(Blob(60, horizon + 380, 300, horizon + 320, 700, horizon + 330, 980, horizon + 380, 1000, horizon + 560, 760, horizon + 690, 300, horizon + 700, 40, horizon + 580));
        var front = s.Drifts(Below(-40, 1230, 200, 1200, 480, 1270, 800, 1240, 1064, 1190));

        pool.Put(new OnsenMacaque(), d.Between(460, 560), horizon + 560, 300);
        pool.Put(new OnsenMacaque(), 250, horizon + 470, 170, flip: true);
        pool.Put(new OnsenMacaque(1), 880, horizon + 420, 250, flip: true);
        pool.Put(new OnsenBird(2), 760, horizon + 520, 130);
        pool.Put(new OnsenTub(2), 120, horizon + 420, 120);
        front.Put(new OnsenMacaque(2), 200, 1310, 280);
        front.Put(new OnsenBoulder(), 820, 1300, 260);
        front.Put(new OnsenMacaque(3), 620, 1330, 200, flip: true);
        // The bathhouse wanders between 760 and 840. The bank's row of small things further down
        // ends at 700 for that reason, so a change to this range calls for a look at that row as
        // well.
        bank.Put(new OnsenBathhouse(), d.Between(760, 840), horizon + 240, 360);
        bank.Put(new OnsenPine(), 120, horizon + 250, 330);
        bank.Put(new OnsenSpout(), 420, horizon + 290, 150);
        bank.Put(new OnsenLantern(), 290, horizon + 250, 170);
        bank.Put(new OnsenCritter(1), 560, horizon + 260, 120);
        bank.Put(new OnsenBird(1), 980, horizon + 260, 100, flip: true);
        far.Put(new OnsenPine(1), 60, horizon + 100, 260);
        far.Put(new OnsenPine(1), 940, horizon + 90, 180);
        far.Put(new OnsenDeer(), 330, horizon + 110, 150);
        far.Put(new OnsenGate(), 620, horizon + 100, 160);
        far.Put(new OnsenPine(2), 480, horizon + 110, 150);
        far.Put(new OnsenFox(), 780, horizon + 110, 100);
        Strew(bank, horizon + 230, horizon + 270, 6, 110, 40, 700);
        // The row starts at 300 to stay to the right of the large macaque at 200. Its 700 units
        // give five slots of 140, with middles at 370, 510, 650, 790 and 930. Heights here are
        // plain numbers because the front land itself is fixed.
        Strew(front, 1260, 1320, 5, 110, 300, 1000);
        front.Scatter(6, 90, 130, Smalls);
        bank.Scatter(8, 90, 120, Smalls);
        far.Scatter(6, 80, 100, Smalls);
        // The sky is given OnsenCrane(2) here and in the other scenes, while the cranes on land
        // are the plain one or OnsenCrane(1). The second bird is lower and smaller than the first,
        // which sets it further off.
        sky.Put(new OnsenCrane(2), d.Between(560, 760), d.Between(150, 220), 260, flip: true);
        sky.Put(new OnsenCrane(2), d.Between(160, 260), d.Between(300, 340), 150);
        sky.Scatter(3, 200, 240, new Cloud());
        front.Put(new OnsenDaruma(), 420, 1290, 110);
        front.Put(new OnsenTub(1), 960, 1320, 140);
        pool.Put(new OnsenTub(), 660, horizon + 420, 130);
        bank.Put(new OnsenWoodpile(), 640, horizon + 260, 140);
    }

    /// <summary>The old timber inn at dusk, its screens glowing and red lanterns along the veranda, guests crossing the snowy yard under umbrellas.</summary>
    private static void InnAtDusk(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 40, d.Between(280, 340), 0.4f, snow: true);
        var woods = s.Drifts(s.Slope(horizon + 60, horizon + 20, 30), 0.25f);
        // The winding path is written in threes: a point across, a point down and a figure that
        // grows from 40 to 240 towards the viewer. It starts at 500, horizon + 300, right where
        // the inn is put below, so the two need to move together. The last point is fixed at 1400.
        // The one before it reaches 1220 at most, so the path keeps running downward for the whole
        // range of the horizon.
        var yard = s.SnowPath(Below(-40, horizon + 300, 400, horizon + 290, 1064, horizon + 310), Uplands.Winding(500, horizon + 300, 40, 560, horizon + 460, 90, 440, horizon + 620, 150, 520, 1400, 240));
        // This drift and the next fill just the two bottom corners. The first comes down to 1400
        // at x 420 and the second rises from 1400 at x 660, which leaves the middle open for the
        // path that ends at x 520.
        var near = s.Drifts(Below(-40, 1200, 240, 1180, 360, 1260, 420, 1400));
        var corner = s.Drifts(Below(660, 1400, 720, 1250, 880, 1210, 1064, 1220));

        yard.Put(new OnsenInn(true), d.Between(480, 540), horizon + 330, 620);
        yard.Put(new OnsenLanternPost(), 120, horizon + 380, 300);
        yard.Put(new OnsenLanternPost(true), 900, horizon + 360, 230);
        yard.Put(new OnsenGuest(1), 600, horizon + 560, 260);
        yard.Put(new OnsenGuest(), 330, horizon + 520, 210, flip: true);
        yard.Put(new OnsenGuest(2), 760, horizon + 480, 140, flip: true);
        yard.Put(new OnsenHostess(), 190, horizon + 470, 200);
        yard.Put(new OnsenCart(), 860, horizon + 620, 200, flip: true);
        yard.Put(new OnsenWoodpile(), 930, horizon + 420, 170);
        yard.Put(new OnsenPersimmons(), 60, horizon + 520, 130);
        near.Put(new OnsenLantern(), 120, 1330, 300);
        near.Put(new OnsenBoulder(true), 300, 1320, 160);
        corner.Put(new OnsenPine(), 920, 1320, 330, flip: true);
        corner.Put(new OnsenCritter(2), 760, 1300, 130);
        woods.Put(new OnsenPine(1), 80, horizon + 70, 280);
        woods.Put(new OnsenPine(1), 990, horizon + 60, 240);
        woods.Put(new OnsenShrine(), 900, horizon + 80, 150);
        woods.Put(new OnsenPine(2), 180, horizon + 80, 170);
        Strew(yard, horizon + 420, horizon + 660, 8, 110);
        near.Scatter(3, 90, 130, Smalls);
        corner.Scatter(3, 90, 130, Smalls);
        woods.Scatter(6, 80, 110, Smalls);
        yard.Scatter(5, 90, 130, Smalls);
        // This row lies low in the open middle between the two corner drifts, so it has its own
        // bounds of 300 and 760 and its own pool. Four of the six things are used each time, in
        // slots 115 wide.
        Strew(yard, horizon + 640, horizon + 700, 4, 110, 300, 760, new OnsenTub(2), new OnsenJizo(), new OnsenBird(), new OnsenCritter(1), new OnsenBrazier(), new OnsenMacaque(3));
        sky.Put(new OnsenCrane(2), d.Between(640, 800), d.Between(150, 220), 230, flip: true);
        sky.Put(new OnsenCrane(2), d.Between(200, 320), d.Between(260, 320), 150, flip: true);
        sky.Scatter(3, 200, 240, new Cloud());
        // Snowfall is the last step in each scene that has it, after the lands and figures are in
        // place. This call spells out a band from 0 to 1344, where the other two give only the
        // first number and leave the rest to the defaults.
        s.OnsenSnowfall(70, 0, 1344);
    }

    /// <summary>Terraces of orange and gold crust stepping down the valley, each ledge brimming with blue hot water, geysers spouting above.</summary>
    private static void GeyserTerraces(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(420, 460);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 60, d.Between(260, 320), 0.35f, snow: true);
        var rim = s.Drifts(s.Slope(horizon + 80, horizon + 50, 20), 0.15f);
        // The upper edge of the terraces follows the horizon, but the cedar walk below them is
        // fixed between 1160 and 1190. Figures on the terraces go down as far as horizon + 700,
        // which is 1160 when the horizon is at 460. That just reaches the walk's highest point, so
        // a larger offset or a lower horizon would set terrace figures among those on the deck.
        var terraces = s.SinterTerraces(Below(-40, horizon + 200, 300, horizon + 170, 700, horizon + 210, 1064, horizon + 180), 80);
        // The basin is a small pool within the terraces, at x 640 to 990. The large geyser is put
        // over the same side but at horizon + 300, well above the basin's upper edge at horizon +
        // 430, so its foot stays out of the bathers' water.
        var basin = s.HotPool(Blob(640, horizon + 460, 820, horizon + 430, 990, horizon + 460, 960, horizon + 580, 700, horizon + 590), 26);
        var walk = s.OnsenDeck(Below(-40, 1180, 400, 1160, 1064, 1190), OnsenTouches.Cedar);

        terraces.Put(new OnsenGeyser(), d.Between(620, 720), horizon + 300, 420);
        terraces.Put(new OnsenGeyser(false), 220, horizon + 340, 220);
        basin.Put(new OnsenBather(), 770, horizon + 540, 190);
        basin.Put(new OnsenBather(2), 910, horizon + 520, 130, flip: true);
        terraces.Put(new OnsenGuest(2), 420, horizon + 480, 150);
        terraces.Put(new OnsenEggBasket(), 130, horizon + 560, 200);
        terraces.Put(new OnsenCrane(), 560, horizon + 640, 260);
        terraces.Put(new OnsenCrane(1), 300, horizon + 700, 300, flip: true);
        terraces.Put(new OnsenDeer(), 900, horizon + 380, 200, flip: true);
        basin.Put(new OnsenMacaque(1), 670, horizon + 540, 150);
        rim.Put(new OnsenShrine(), 820, horizon + 100, 150);
        rim.Put(new OnsenPine(1), 60, horizon + 100, 260);
        rim.Put(new OnsenPine(), 960, horizon + 90, 200);
        rim.Put(new OnsenGate(), 420, horizon + 100, 150);
        walk.Put(new OnsenGuest(1), 180, 1300, 300);
        walk.Put(new OnsenGuest(), 760, 1310, 260, flip: true);
        walk.Put(new OnsenSign(), 500, 1270, 170);
        walk.Put(new OnsenTowels(), 960, 1290, 170);
        walk.Put(new OnsenTub(1), 380, 1320, 140);
        // Six of these eight are picked, so two are missing from any one picture. The scatter
        // further down has a pool with none of the same entries, which keeps the row and the
        // scatter from repeating each other.
        Strew(terraces, horizon + 420, horizon + 700, 6, 110, 60, 960, new OnsenLantern(), new OnsenBoulder(), new OnsenBoulder(true), new OnsenSign(), new OnsenFox(true), new OnsenBird(), new OnsenCritter(1), new OnsenLantern(true));
        rim.Scatter(5, 80, 100, Smalls);
        walk.Scatter(4, 90, 120, Smalls);
        terraces.Scatter(6, 90, 130, new OnsenJizo(), new OnsenTub(2), new OnsenSpout(), new OnsenMacaque(3), new OnsenDeer(true), new OnsenCritter());
        sky.Put(new OnsenCrane(2), d.Between(200, 340), d.Between(140, 200), 240);
        sky.Scatter(3, 200, 240, new Cloud());
    }

    /// <summary>A flagstone path winding up through the snow past a roofed foot-bath, little stone guardians and lanterns, to a red gate on the hill.</summary>
    private static void FootbathPath(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 50, d.Between(240, 300), 0.4f, snow: true);
        var hill = s.Drifts(s.Slope(horizon + 90, horizon + 40, 30), 0.2f);
        // The path starts at 760, horizon + 210, under the stretch of hill where the gate is put
        // at 760 to 820, and so it seems to lead there. Moving one means moving the other. It
        // swings left to x 300 before it leaves the picture at x 420.
        var slope = s.SnowPath(Below(-40, horizon + 240, 500, horizon + 200, 1064, horizon + 230), Uplands.Winding(760, horizon + 210, 30, 640, horizon + 330, 60, 420, horizon + 470, 100, 300, horizon + 640, 150, 420, 1400, 230));
        // The drift takes up only the right-hand corner, from x 620 on. That leaves the lower left
        // clear for the end of the path and for the row of small things that stops at 600.
        var front = s.Drifts(Below(620, 1400, 700, 1240, 860, 1200, 1064, 1210));

        slope.Put(new OnsenFootbath(), d.Between(700, 780), horizon + 440, 440);
        slope.Put(new OnsenGuest(), 520, horizon + 560, 260);
        slope.Put(new OnsenGuest(1), 880, horizon + 560, 240, flip: true);
        slope.Put(new OnsenGuest(2), 610, horizon + 380, 130, flip: true);
        slope.Put(new OnsenJizo(), 150, horizon + 500, 170);
        slope.Put(new OnsenJizo(), 80, horizon + 540, 120);
        slope.Put(new OnsenLantern(), 520, horizon + 320, 190);
        slope.Put(new OnsenLantern(true), 200, horizon + 700, 150);
        slope.Put(new OnsenSign(), 880, horizon + 330, 150);
        slope.Put(new OnsenTub(1), 940, horizon + 440, 120);
        slope.Put(new OnsenPine(), 80, horizon + 380, 300);
        slope.Put(new OnsenCritter(), 340, horizon + 330, 110);
        front.Put(new OnsenPine(2), 920, 1320, 340, flip: true);
        front.Put(new OnsenFox(true), 760, 1300, 180);
        front.Put(new OnsenBoulder(), 1000, 1330, 160);
        hill.Put(new OnsenGate(), d.Between(760, 820), horizon + 110, 230);
        hill.Put(new OnsenPine(1), 960, horizon + 110, 220);
        hill.Put(new OnsenShrine(), 600, horizon + 100, 130);
        hill.Put(new OnsenPine(1), 80, horizon + 110, 200);
        hill.Put(new OnsenDeer(), 280, horizon + 110, 140);
        // The lower bound comes to 1340 at most, with the horizon at 560. That is just inside the
        // 1344 that the inn scene gives as the foot of its snowfall, so there is next to no room
        // to push this row further down.
        Strew(slope, horizon + 560, horizon + 780, 6, 110, 40, 600);
        Strew(slope, horizon + 240, horizon + 300, 5, 100, 100, 940);
        hill.Scatter(5, 80, 100, Smalls);
        front.Scatter(3, 90, 120, Smalls);
        slope.Scatter(8, 90, 130, Smalls);
        sky.Put(new OnsenCrane(2), d.Between(200, 360), d.Between(150, 220), 240);
        sky.Put(new OnsenCrane(2), d.Between(620, 760), d.Between(280, 330), 130);
        sky.Scatter(3, 200, 240, new Cloud());
    }

    /// <summary>The steaming valley of vents and yellow rocks, where a stall sells eggs boiled black in the springs from a plank walk.</summary>
    private static void EggValley(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(460, 500);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 80, d.Between(320, 380), 0.35f, snow: true);
        // The scree mixes in three tenths of the current palette's Rock, so its yellow shifts with
        // the light chosen for the picture. The vents below mix with the constant Gold instead and
        // start from the same colour under every light.
        var scree = s.Ground(s.Slope(horizon + 100, horizon + 60, 30), ((Colour)0xD8C890).Mix(s.Palette.Rock, 0.3f), 0.15f);
        var vents = s.Ground(Below(-40, horizon + 280, 300, horizon + 250, 700, horizon + 290, 1064, horizon + 240), ((Colour)0xE6D080).Mix(Gold, 0.3f));
        var pool = s.HotPool(Blob(80, horizon + 380, 400, horizon + 340, 560, horizon + 400, 420, horizon + 500, 120, horizon + 490), 30);
        var walk = s.OnsenDeck(Below(-40, horizon + 560, 500, horizon + 520, 1064, horizon + 480), OnsenTouches.Cedar);
        var rail = s.Drifts(Below(-40, 1250, 300, 1230, 700, 1260, 1064, 1240));
        // The steam is asked for once the lands exist and before any figure is put. Its bounds,
        // 400 to 1000 across and horizon + 120 to + 300 down, take in the two small geysers at 640
        // and 900, so it should follow if those are moved.
        s.OnsenSteam(400, 1000, horizon + 120, horizon + 300, 0.35f);

        walk.Put(new OnsenEggStall(), d.Between(640, 720), horizon + 700, 500);
        walk.Put(new OnsenGuest(), 280, horizon + 720, 270);
        walk.Put(new OnsenGuest(2), 420, horizon + 760, 170, flip: true);
        walk.Put(new OnsenBrazier(), 120, horizon + 680, 180);
        walk.Put(new OnsenCart(), 940, horizon + 760, 180, flip: true);
        walk.Put(new OnsenParasol(), 380, horizon + 600, 200);
        pool.Put(new OnsenEggBasket(), 300, horizon + 440, 170);
        vents.Put(new OnsenGeyser(false), 640, horizon + 290, 200);
        vents.Put(new OnsenGeyser(false), 900, horizon + 270, 140);
        vents.Put(new OnsenBoulder(true), 780, horizon + 300, 130);
        vents.Put(new OnsenSign(), 520, horizon + 320, 140);
        vents.Put(new OnsenMacaque(3), 820, horizon + 380, 140);
        scree.Put(new OnsenGeyser(), d.Between(260, 380), horizon + 120, 300);
        scree.Put(new OnsenShrine(), 780, horizon + 120, 140);
        scree.Put(new OnsenBoulder(), 560, horizon + 130, 120);
        scree.Put(new OnsenBird(1), 660, horizon + 110, 90);
        rail.Put(new OnsenLanternPost(), 80, 1330, 280);
        rail.Put(new OnsenDaruma(), 900, 1320, 150);
        rail.Put(new OnsenCritter(2), 560, 1320, 130);
        rail.Put(new OnsenTub(2), 260, 1320, 130);
        // The upper row on the walk ends at 400 because the egg stall stands at 640 to 720 in the
        // same band of heights. The later row sits lower, from horizon + 760, and so can run the
        // full width in front of it.
        Strew(walk, horizon + 620, horizon + 700, 4, 110, 60, 400);
        Strew(vents, horizon + 300, horizon + 420, 5, 100, 520, 1000, new OnsenBoulder(), new OnsenFox(), new OnsenLantern(true), new OnsenJizo(), new OnsenBird(), new OnsenCritter(1), new OnsenEggBasket());
        rail.Scatter(4, 90, 120, Smalls);
        scree.Scatter(4, 80, 100, Smalls);
        walk.Scatter(5, 90, 120, Smalls);
        Strew(walk, horizon + 760, horizon + 820, 6, 110, 60, 1000, new OnsenHostess(), new OnsenTowels(), new OnsenTub(1), new OnsenJizo(), new OnsenLantern(), new OnsenWoodpile(), new OnsenCritter());
        Strew(scree, horizon + 140, horizon + 200, 5, 100, 60, 1000, new OnsenDeer(true), new OnsenPine(2), new OnsenLantern(true), new OnsenCrane(), new OnsenBird(), new OnsenFox(true));
        sky.Put(new OnsenCrane(2), d.Between(560, 760), d.Between(150, 220), 230, flip: true);
        sky.Put(new OnsenCrane(2), d.Between(200, 300), d.Between(250, 300), 130);
        sky.Scatter(3, 200, 240, new Cloud());
    }

    /// <summary>The little mountain train pulling into its wooden halt in the snow, guests in robes climbing down with their luggage.</summary>
    private static void TrainHalt(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 60, d.Between(320, 380), 0.3f, snow: true);
        var woods = s.Drifts(s.Slope(horizon + 100, horizon + 60, 30), 0.2f);
        // The rail bed is set by a single height, and the things round it are spaced from that
        // height. The woods' figures stay at horizon + 260 or above, the train is put at horizon +
        // 340 and the platform starts at horizon + 410. Shifting the line alone would break all
        // three gaps.
        var line = s.RailBed(horizon + 330, 60);
        // Two points at the same height give the platform a dead level edge, where the snow lands
        // have uneven ones. It has to run parallel to the rails, so give both points the same
        // offset when changing it.
        var platform = s.OnsenDeck(Below(-40, horizon + 410, 1064, horizon + 410), ((Colour)0xA89488).Mix(OnsenTouches.Cedar, 0.4f));
        var front = s.Drifts(Below(-40, 1200, 300, 1170, 600, 1230, 1064, 1200));

        // Both parts of the train use the same height, horizon + 340, so that they stand on one
        // line, while their places across are drawn apart. The ranges 640 to 700 and 260 to 300
        // keep their centres between 340 and 440 from each other. The second is also smaller, 380
        // against 440.
        line.Put(new OnsenTrain(), d.Between(640, 700), horizon + 340, 440);
        line.Put(new OnsenTrain(true), d.Between(260, 300), horizon + 340, 380);
        platform.Put(new OnsenHalt(), 940, horizon + 470, 250);
        woods.Put(new OnsenPine(1), 80, horizon + 130, 280);
        woods.Put(new OnsenPine(), 560, horizon + 120, 200);
        woods.Put(new OnsenInn(), 330, horizon + 110, 240);
        woods.Put(new OnsenPine(1), 990, horizon + 110, 220);
        woods.Put(new OnsenDeer(true), 720, horizon + 140, 130);
        woods.Put(new OnsenGate(), 180, horizon + 250, 150);
        platform.Put(new OnsenHalt(true), 760, horizon + 500, 220, flip: true);
        platform.Put(new OnsenGuest(1), 560, horizon + 600, 270);
        platform.Put(new OnsenGuest(), 140, horizon + 560, 240);
        platform.Put(new OnsenGuest(2), 660, horizon + 640, 150, flip: true);
        platform.Put(new OnsenCart(), 340, horizon + 600, 210);
        platform.Put(new OnsenHostess(), 820, horizon + 620, 220, flip: true);
        front.Put(new OnsenLanternPost(), 60, 1320, 290);
        front.Put(new OnsenPine(2), 960, 1320, 320, flip: true);
        front.Put(new OnsenFox(), 640, 1300, 160);
        front.Put(new OnsenBoulder(), 300, 1330, 180);
        Strew(platform, horizon + 470, horizon + 640, 6, 110, 60, 960, new OnsenTub(1), new OnsenDaruma(), new OnsenTowels(), new OnsenCritter(2), new OnsenSign(), new OnsenPersimmons());
        woods.Scatter(6, 80, 110, Smalls);
        front.Scatter(3, 90, 130, new OnsenBoulder(true), new OnsenCrane(), new OnsenSpout());
        Strew(front, 1260, 1330, 6, 110, 160, 900, new OnsenJizo(), new OnsenLantern(), new OnsenTub(2), new OnsenBird(), new OnsenCritter(), new OnsenBrazier(), new OnsenWoodpile(), new OnsenParasol());
        Strew(woods, horizon + 150, horizon + 260, 5, 100, 60, 1000, new OnsenShrine(), new OnsenLantern(true), new OnsenBoulder(true), new OnsenFox(true), new OnsenCrane(), new OnsenMacaque(3), new OnsenBlossom(true));
        sky.Put(new OnsenCrane(2), d.Between(560, 760), d.Between(150, 220), 240, flip: true);
        sky.Put(new OnsenCrane(2), d.Between(200, 300), d.Between(260, 320), 130);
        sky.Scatter(3, 200, 240, new Cloud());
    }

    /// <summary>A waterfall frozen into blue icicles down a dark cliff, with a steaming pool at its foot where bathers soak and cranes stand on the snow.</summary>
    private static void FrozenFalls(Scene s)
    {
        var d = s.Dice;
        // This horizon is the highest of all the scenes, where the others start at 400 or lower
        // down. The cliff takes the place of the mountain range, which this scene leaves out, and
        // most of the height below goes to the falls and the pool.
        var horizon = d.Between(300, 340);
        var sky = s.Sky(horizon);
        // The place of the falls is drawn once and kept. It must stay between the snowy flanks,
        // whose edges come closest at the bottom, at x 340 on the west and 700 on the east. The
        // range leaves at least 120 on one side and 140 on the other.
        var x = d.Between(460, 560);
        var cliff = s.IceFalls(x, horizon + 40, 220);
        // The flanks are made with the same helper as the flat lands, but their points plunge to
        // 1400, so each edge falls steeply towards the middle and frames the ice. The east side
        // lists its points the other way, starting at the bottom, because the points of these
        // edges run from left to right.
        var west = s.Drifts(Below(-40, horizon + 150, 140, horizon + 200, 290, horizon + 420, 330, horizon + 700, 340, 1400), 0.05f);
        var east = s.Drifts(Below(700, 1400, 710, horizon + 660, 770, horizon + 400, 900, horizon + 190, 1064, horizon + 150), 0.05f);
        // The ledge differs from the other lands in that its last points turn back to x -40. Its
        // outline therefore ends at x 300 and makes a shelf in front of the west flank, without
        // reaching the falls.
        var ledge = s.Drifts(Below(-40, horizon + 600, 220, horizon + 560, 300, horizon + 640, 260, 1400, -40, 1400), 0.05f);
        var pool = s.HotPool(Blob(140, horizon + 720, 400, horizon + 640, 700, horizon + 650, 960, horizon + 700, 960, horizon + 880, 600, horizon + 940, 200, horizon + 920), 44);
        var shore = s.Drifts(Below(-40, 1210, 260, 1180, 560, 1250, 820, 1230, 1064, 1180));

        // This is a second draw over the same range as the falls, not the same value, so the
        // bather is near the middle but seldom straight below the ice.
        pool.Put(new OnsenBather(), d.Between(460, 560), horizon + 820, 240);
        pool.Put(new OnsenBather(1), 780, horizon + 780, 280, flip: true);
        pool.Put(new OnsenBather(2), 260, horizon + 790, 170);
        pool.Put(new OnsenBird(2), 640, horizon + 720, 120, flip: true);
        pool.Put(new OnsenTub(), 900, horizon + 860, 130);
        cliff.Put(new OnsenPine(), 120, horizon + 30, 240);
        cliff.Put(new OnsenPine(1), 900, horizon + 0, 260);
        cliff.Put(new OnsenPine(2), 760, horizon - 20, 200);
        cliff.Put(new OnsenDeer(), 250, horizon + 20, 150);
        east.Put(new OnsenShrine(), 960, horizon + 320, 170);
        west.Put(new OnsenGuest(1), 170, horizon + 560, 230);
        west.Put(new OnsenBlossom(true), 60, horizon + 420, 220);
        east.Put(new OnsenLanternPost(true), 790, horizon + 580, 200);
        east.Put(new OnsenParasol(), 900, horizon + 640, 180, flip: true);
        east.Put(new OnsenMacaque(1), 860, horizon + 520, 170, flip: true);
        cliff.Put(new OnsenBird(1), 360, horizon + 10, 90);
        ledge.Put(new OnsenLantern(), 120, horizon + 620, 210);
        ledge.Put(new OnsenCrane(), 60, horizon + 740, 200, flip: true);
        ledge.Put(new OnsenSpout(), 250, horizon + 660, 130);
        shore.Put(new OnsenCrane(1), d.Between(700, 820), 1310, 330, flip: true);
        shore.Put(new OnsenFox(true), 160, 1300, 200);
        shore.Put(new OnsenTowels(), 420, 1300, 180);
        shore.Put(new OnsenBoulder(true), 1000, 1320, 170);
        shore.Put(new OnsenHostess(true), 560, 1320, 170);
        Strew(shore, 1260, 1330, 6, 110, 40, 1000);
        Strew(east, horizon + 250, horizon + 600, 4, 100, 820, 1000, new OnsenBird(), new OnsenCritter(1), new OnsenBoulder(), new OnsenLantern(true), new OnsenFox());
        // The west land carries on behind the ledge and down to the bottom, so the scatter is
        // first narrowed to the part of the slope that matters. The rows stop at horizon + 540,
        // just above the ledge's highest point at horizon + 560, and the columns at 260, short of
        // the falls.
        west.Columns(0, 260).Rows(horizon + 230, horizon + 540).Scatter(3, 90, 120, new OnsenMacaque(3), new OnsenCritter(), new OnsenJizo(), new OnsenBoulder(true));
        shore.Scatter(5, 90, 130, Smalls);
        // With so little sky above a horizon of 300 to 340, the crane is kept to 110 to 170, and
        // there are two smaller clouds where the other cloudy scenes have three.
        sky.Put(new OnsenCrane(2), d.Between(600, 800), d.Between(110, 170), 220, flip: true);
        sky.Scatter(2, 160, 200, new Cloud());
    }

    /// <summary>Night on the inn's open-air bath: bathers soaking by lantern light on the veranda as big flakes of snow fall under the moon.</summary>
    private static void LanternBath(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(480, 520);
        // This is the one scene that takes its sky from OnsenNight, and the one without clouds.
        // The other evening scenes use the plain Sky and depend on the palette for their light.
        var sky = s.OnsenNight(horizon);
        s.Mountains(horizon + 60, d.Between(260, 320), 0.5f, snow: true);
        var woods = s.Drifts(s.Slope(horizon + 90, horizon + 50, 30), 0.35f);
        // Nightfall comes after the mountains and woods and before the eaves, pool and deck, so
        // the nearer, lamplit lands are laid down later than the dark. Its band moves with the
        // horizon: at 500 it runs from 300 to 740. Keep this place in the order when adding lands,
        // and decide for each new one which side of it belongs to the night.
        s.OnsenNightfall(horizon - 200, horizon + 240, 0.4f);
        var eaves = s.OnsenDeck(Below(-40, horizon + 220, 1064, horizon + 200), OnsenTouches.DarkTimber.Lighter(0.2f));
        var pool = s.HotPool(Blob(-40, horizon + 420, 300, horizon + 360, 700, horizon + 380, 1080, horizon + 400, 1080, horizon + 640, 600, horizon + 700, -40, horizon + 660), 40);
        var deck = s.OnsenDeck(Below(-40, horizon + 700, 500, horizon + 730, 1064, horizon + 690), OnsenTouches.Cedar);

        pool.Put(new OnsenBather(1), d.Between(440, 540), horizon + 560, 340);
        pool.Put(new OnsenBather(), 200, horizon + 500, 220, flip: true);
        pool.Put(new OnsenBather(2), 820, horizon + 520, 190, flip: true);
        pool.Put(new OnsenMacaque(), 960, horizon + 460, 120, flip: true);
        pool.Put(new OnsenTub(), 90, horizon + 620, 120);
        eaves.Put(new OnsenInn(), d.Between(720, 820), horizon + 300, 460);
        eaves.Put(new OnsenLanternPost(), 100, horizon + 330, 300);
        eaves.Put(new OnsenBathhouse(), 340, horizon + 280, 280);
        eaves.Put(new OnsenLantern(), 540, horizon + 320, 170);
        eaves.Put(new OnsenTowels(), 980, horizon + 320, 150);
        woods.Put(new OnsenPine(1), 60, horizon + 110, 220);
        woods.Put(new OnsenPine(1), 980, horizon + 100, 200);
        woods.Put(new OnsenPine(), 520, horizon + 100, 160);
        deck.Put(new OnsenHostess(true), 760, 1300, 280, flip: true);
        deck.Put(new OnsenGuest(1), 220, 1320, 330);
        deck.Put(new OnsenBrazier(), 500, 1300, 190);
        deck.Put(new OnsenCritter(2), 960, 1330, 140);
        deck.Put(new OnsenTub(1), 380, 1320, 140);
        Strew(deck, horizon + 760, horizon + 800, 4, 110, 40, 1000, new OnsenDaruma(), new OnsenTub(2), new OnsenLantern(true), new OnsenPersimmons(), new OnsenSign(), new OnsenCart());
        Strew(eaves, horizon + 300, horizon + 340, 4, 110, 60, 1000, new OnsenWoodpile(), new OnsenJizo(), new OnsenLanternPost(true), new OnsenShrine(), new OnsenSpout());
        woods.Scatter(5, 80, 100, Smalls);
        sky.Put(new OnsenCrane(2), d.Between(560, 760), d.Between(220, 280), 200, flip: true);
        Strew(woods, horizon + 110, horizon + 200, 6, 100, 60, 1000, new OnsenDeer(), new OnsenFox(), new OnsenGate(), new OnsenCrane(), new OnsenBoulder(true), new OnsenPine(2), new OnsenCritter(1), new OnsenMacaque(3));
        // Three are asked for from a pool of three, so all of them appear in every picture, and
        // only their order, place, size and facing change. The slots are about 153 wide, with
        // middles near 377, 530 and 683.
        Strew(pool, horizon + 430, horizon + 470, 3, 110, 300, 760, new OnsenBird(2), new OnsenMacaque(2), new OnsenBoulder());
        deck.Put(new OnsenGuest(), 640, 1320, 240, flip: true);
        deck.Put(new OnsenParasol(), 60, horizon + 760, 200);
        eaves.Put(new OnsenBird(), 640, horizon + 240, 100);
        sky.Put(new OnsenCrane(2), d.Between(280, 380), d.Between(300, 340), 130);
        s.OnsenSnowfall(160);
    }

    /// <summary>The thaw: a steaming stream runs between melting banks under cherry and plum blossom, crossed by a red footbridge.</summary>
    private static void SpringThaw(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(500, 540);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 50, d.Between(280, 340), 0.35f, snow: true);
        var far = s.Meadow(s.Slope(horizon + 80, horizon + 40, 20), 0.2f);
        // The last snow is drawn straight onto the land as eight puffs, one every 140 units with
        // some drift, so they cover 0 to 980 without bunching. Intersecting them with the land's
        // outline cuts off whatever would hang over its edge into the mountains.
        far.Pen.Fill(Many(8, i => Puff(i * 140 + d.Near(0, 40), horizon + d.Between(90, 160), d.Between(50, 90), d.Between(10, 18), 5, d)) & far.Land.Outline, White);
        var meadow = s.Meadow(s.Slope(horizon + 200, horizon + 180, 20));
        // Ten puffs, 110 apart, do the same for the nearer meadow, larger and slightly
        // see-through. Their heights start at horizon + 260, at most 800, so the range up to 1200
        // never turns round. They are drawn before the stream is made, so the water is laid after
        // the snow patches and not under them.
        meadow.Pen.Fill(Many(10, i => Puff(i * 110 + d.Near(0, 40), d.Between(horizon + 260, 1200), d.Between(50, 110), d.Between(12, 26), 5, d)) & meadow.Land.Outline, White.Alpha(0.9f));
        // The stream is a winding outline handed to HotPool, the same helper that gives the snow
        // paths their shape elsewhere. The red bridge is put at horizon + 460, where a straight
        // line between the second and third points gives an x of about 601, close to the bridge's
        // 540 to 600. If those points move, the bridge must go with them.
        var stream = s.HotPool(Uplands.Winding(700, horizon + 190, 30, 560, horizon + 330, 70, 620, horizon + 520, 110, 420, horizon + 700, 150, 500, 1400, 220), 30);
        var bank = s.Meadow(Below(-40, 1210, 240, 1190, 380, 1280, 420, 1400));
        var bank2 = s.Meadow(Below(680, 1400, 740, 1250, 900, 1210, 1064, 1220));

        stream.Put(new OnsenBridge(), d.Between(540, 600), horizon + 460, 460);
        stream.Put(new OnsenBird(2), 470, horizon + 640, 140);
        stream.Put(new OnsenBird(2), 650, horizon + 290, 90, flip: true);
        stream.Put(new OnsenBather(2), 430, horizon + 800, 180, flip: true);
        meadow.Put(new OnsenBlossom(), 180, horizon + 340, 400);
        meadow.Put(new OnsenBlossom(true), 900, horizon + 300, 300, flip: true);
        meadow.Put(new OnsenGuest(1), 840, horizon + 520, 260, flip: true);
        meadow.Put(new OnsenGuest(), 230, horizon + 580, 240);
        meadow.Put(new OnsenParasol(), 800, horizon + 640, 230);
        meadow.Put(new OnsenDeer(true), 340, horizon + 420, 170);
        meadow.Put(new OnsenCrane(1), 130, horizon + 700, 250);
        meadow.Put(new OnsenMacaque(2), 320, horizon + 560, 170);
        meadow.Put(new OnsenFox(true), 860, horizon + 420, 140);
        meadow.Put(new OnsenHostess(), 960, horizon + 720, 180, flip: true);
        far.Put(new OnsenInn(), d.Between(360, 460), horizon + 110, 260);
        far.Put(new OnsenGate(), 800, horizon + 100, 150);
        far.Put(new OnsenBlossom(), 60, horizon + 110, 180);
        far.Put(new OnsenPine(1), 980, horizon + 110, 180);
        bank.Put(new OnsenBoulder(), 120, 1320, 200);
        bank.Put(new OnsenCritter(), 300, 1300, 130);
        bank2.Put(new OnsenBlossom(true), 960, 1320, 260);
        bank2.Put(new OnsenFox(), 780, 1300, 150, flip: true);
        // The meadow's row is split in two, 20 to 340 here and 780 to 1000 in the next call,
        // because the stream's middle wanders between about 420 and 620 at these heights. The
        // slots are only 80 and 55 wide, less than the size of 110, so it is the tall range of 380
        // that spreads the things out.
        Strew(meadow, horizon + 380, horizon + 760, 4, 110, 20, 340, new OnsenLantern(), new OnsenLantern(true), new OnsenJizo(), new OnsenTub(1), new OnsenTub(2), new OnsenBird(), new OnsenCritter(1), new OnsenSign(), new OnsenSpout(), new OnsenTowels(), new OnsenShrine(), new OnsenMacaque(3), new OnsenCart());
        Strew(meadow, horizon + 380, horizon + 760, 4, 110, 780, 1000, new OnsenJizo(), new OnsenTub(2), new OnsenBird(), new OnsenLanternPost(true), new OnsenCritter(2), new OnsenDaruma());
        Strew(far, horizon + 130, horizon + 180, 5, 100, 60, 1000, new OnsenDeer(), new OnsenCrane(), new OnsenShrine(), new OnsenLantern(true), new OnsenPine(), new OnsenMacaque(1));
        bank.Put(new OnsenTowels(), 200, 1330, 160);
        bank2.Put(new OnsenCart(), 860, 1330, 170);
        far.Scatter(4, 80, 100, Smalls);
        bank.Scatter(3, 90, 120, Smalls);
        bank2.Scatter(3, 90, 120, Smalls);
        sky.Put(new OnsenCrane(2), d.Between(560, 760), d.Between(150, 220), 240, flip: true);
        sky.Put(new OnsenCrane(2), d.Between(200, 300), d.Between(260, 320), 130);
        sky.Scatter(3, 200, 240, new Cloud());
    }

    /// <summary>A great red gate at the foot of a snowy stair that climbs between stone lanterns to a little shrine among the cedars.</summary>
    private static void GateStair(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(440, 480);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 40, d.Between(240, 300), 0.45f, snow: true);
        var top = s.Drifts(Blob(200, horizon + 200, 420, horizon + 120, 700, horizon + 110, 900, horizon + 190, 820, horizon + 260, 300, horizon + 270), 0.1f);
        // The stair is a trapezoid, 100 wide at the top and 420 at the foot, with its middle at x
        // 510 all the way down. The same eight numbers are written again in the Fill below, and
        // both copies must be changed together or the steps will leave the path. The great gate is
        // put at 500 to 530 to straddle that middle.
        var hill = s.SnowPath(Below(-40, horizon + 330, 260, horizon + 250, 760, horizon + 240, 1064, horizon + 320), Poly(460, horizon + 250, 560, horizon + 250, 720, 1400, 300, 1400));
        // The steps are drawn with the hill's own pen, so they belong to that land, and they are
        // finished before the foot drift is made in front of it.
        var stair = hill.Pen;
        // The fill has zero alpha and adds no colour; it gives the stair's shape to the lines
        // chained on it, which run from 300 to 720 at every height, wider than the upper stair.
        // The gap between steps starts at 21.6 and grows by 3.2 each time, which makes the near
        // ones look deeper: the offsets run 260, 281.6, 306.4. With the horizon at 440, lines from
        // the seventeenth on fall below 1400, outside the stair. The white set lies 6 higher, as
        // snow on each edge.
        stair.Fill(Poly(460, horizon + 250, 560, horizon + 250, 720, 1400, 300, 1400) & hill.Land.Outline, White.Alpha(0)).Lines(Many(24, i => Line(300, horizon + 260 + i * i * 1.6f + i * 20, 720, horizon + 260 + i * i * 1.6f + i * 20)), ((Colour)0x5E5870).Alpha(0.85f), 3 + 0.3f * 12)
            .Lines(Many(24, i => Line(300, horizon + 254 + i * i * 1.6f + i * 20, 720, horizon + 254 + i * i * 1.6f + i * 20)), White.Alpha(0.8f), 4);
        var foot = s.Drifts(Below(-40, 1230, 200, 1210, 400, 1280, 620, 1270, 840, 1220, 1064, 1230));

        hill.Put(new OnsenGate(), d.Between(500, 530), horizon + 760, 520);
        top.Put(new OnsenShrine(), 520, horizon + 200, 240);
        top.Put(new OnsenPine(1), 300, horizon + 220, 300);
        top.Put(new OnsenPine(1), 760, horizon + 210, 280, flip: true);
        top.Put(new OnsenGate(), 640, horizon + 230, 150);
        hill.Put(new OnsenLantern(), 230, horizon + 470, 200);
        hill.Put(new OnsenLantern(), 800, horizon + 440, 150, flip: true);
        hill.Put(new OnsenLantern(true), 880, horizon + 560, 180);
        hill.Put(new OnsenLanternPost(), 120, horizon + 540, 280);
        hill.Put(new OnsenPine(), 940, horizon + 380, 280, flip: true);
        hill.Put(new OnsenPine(2), 160, horizon + 340, 240);
        hill.Put(new OnsenGuest(1), 660, horizon + 300, 170);
        hill.Put(new OnsenGuest(2), 470, horizon + 330, 110);
        hill.Put(new OnsenFox(), 130, horizon + 700, 180);
        hill.Put(new OnsenFox(), 900, horizon + 720, 130, flip: true);
        hill.Put(new OnsenDeer(), 900, horizon + 300, 150, flip: true);
        hill.Put(new OnsenMacaque(2), 700, horizon + 560, 150, flip: true);
        foot.Put(new OnsenJizo(), 120, 1320, 200);
        foot.Put(new OnsenHostess(), 880, 1320, 250, flip: true);
        foot.Put(new OnsenTub(2), 300, 1320, 140);
        foot.Put(new OnsenDaruma(), 700, 1320, 130);
        // This row and the next flank the stair, at 30 to 220 and 820 to 1000, and leave the
        // middle free for the gate and the steps. The left pool has four things for three slots,
        // so one is left out each time.
        Strew(hill, horizon + 560, horizon + 660, 3, 110, 30, 220, new OnsenTub(1), new OnsenLantern(true), new OnsenCritter(2), new OnsenEggBasket());
        Strew(hill, horizon + 560, horizon + 760, 4, 110, 820, 1000, new OnsenBird(), new OnsenBird(1), new OnsenCritter(), new OnsenCritter(1), new OnsenBoulder(), new OnsenBoulder(true), new OnsenSign(), new OnsenMacaque(3), new OnsenCrane());
        Strew(foot, 1270, 1330, 5, 110, 80, 1000, new OnsenTowels(), new OnsenBrazier(), new OnsenPersimmons(), new OnsenWoodpile(), new OnsenSpout(), new OnsenCart(), new OnsenLanternPost(true));
        Strew(hill, horizon + 290, horizon + 340, 5, 100, 40, 1000, new OnsenDeer(true), new OnsenMacaque(1), new OnsenBlossom(true), new OnsenSign(), new OnsenBird(), new OnsenShrine());
        top.Scatter(3, 80, 100, new OnsenLantern(true), new OnsenBird(1), new OnsenJizo());
        sky.Put(new OnsenCrane(2), d.Between(600, 800), d.Between(120, 180), 230, flip: true);
        sky.Put(new OnsenCrane(2), d.Between(180, 300), d.Between(220, 280), 130);
        sky.Scatter(3, 200, 240, new Cloud());
    }

    /// <summary>Cranes dancing in a wide snowfield at dawn, a steaming river winding behind under bare, frosted trees.</summary>
    private static void CraneField(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 30, d.Between(220, 280), 0.45f, snow: true);
        var far = s.Drifts(s.Slope(horizon + 60, horizon + 40, 16), 0.25f);
        // Subtracting the land below a lower line from the land below an upper one leaves a band
        // about 100 deep, which becomes the river. The two lines have to keep their order, with
        // the first above the second all along, or the band would pinch out where they cross.
        var river = s.HotPool(Below(-40, horizon + 150, 300, horizon + 130, 700, horizon + 170, 1064, horizon + 140) - Below(-40, horizon + 260, 400, horizon + 230, 800, horizon + 270, 1064, horizon + 240), 24);
        // The field's edge repeats the river's lower line but lies 4 to 10 units higher at each
        // point. That small overlap hides the seam between water and snow, so keep it when
        // reshaping either one.
        var field = s.Drifts(Below(-40, horizon + 250, 400, horizon + 226, 800, horizon + 266, 1064, horizon + 236));
        var bank = s.Drifts(Below(-40, 1250, 180, 1230, 300, 1290, 340, 1400));

        // The two dancing cranes are drawn from ranges that don't touch, 420 to 500 and 640 to
        // 720, so they are at least 140 apart. The short rows at the sides, below 200 and above
        // 800, leave this middle ground to them.
        field.Put(new OnsenCrane(1), d.Between(420, 500), horizon + 560, 480);
        field.Put(new OnsenCrane(1), d.Between(640, 720), horizon + 520, 340, flip: true);
        field.Put(new OnsenCrane(), 200, horizon + 460, 240);
        field.Put(new OnsenCrane(), 860, horizon + 400, 170, flip: true);
        field.Put(new OnsenPine(2), 80, horizon + 340, 360);
        field.Put(new OnsenPine(2), 960, horizon + 300, 260, flip: true);
        field.Put(new OnsenFox(true), 820, horizon + 700, 200, flip: true);
        field.Put(new OnsenDeer(true), 300, horizon + 330, 150);
        field.Put(new OnsenGuest(1), 960, horizon + 680, 260, flip: true);
        field.Put(new OnsenGuest(2), 300, horizon + 700, 160);
        bank.Put(new OnsenPine(), 90, 1330, 300);
        bank.Put(new OnsenLantern(true), 250, 1330, 150);
        river.Put(new OnsenBird(2), 520, horizon + 200, 110);
        river.Put(new OnsenMacaque(), 760, horizon + 220, 100);
        far.Put(new OnsenInn(), d.Between(560, 680), horizon + 70, 220);
        far.Put(new OnsenPine(1), 100, horizon + 80, 200);
        far.Put(new OnsenPine(1), 930, horizon + 70, 170);
        far.Put(new OnsenGate(), 330, horizon + 80, 120);
        far.Put(new OnsenHalt(), 820, horizon + 70, 120);
        Strew(field, horizon + 300, horizon + 380, 6, 110, 60, 1000, new OnsenLantern(), new OnsenBoulder(), new OnsenBoulder(true), new OnsenBird(), new OnsenBird(1), new OnsenCritter(), new OnsenCritter(1), new OnsenJizo(), new OnsenSign());
        Strew(field, horizon + 640, horizon + 740, 6, 110, 200, 760, new OnsenTub(2), new OnsenLantern(true), new OnsenDaruma(), new OnsenTowels(), new OnsenParasol(), new OnsenWoodpile(), new OnsenCart(), new OnsenEggBasket());
        Strew(field, horizon + 500, horizon + 600, 2, 120, 20, 200, new OnsenMacaque(2), new OnsenSpout(), new OnsenHostess(true));
        Strew(field, horizon + 540, horizon + 620, 2, 120, 800, 1000, new OnsenCritter(2), new OnsenBrazier(), new OnsenPersimmons());
        Strew(far, horizon + 90, horizon + 130, 5, 90, 60, 1000, new OnsenShrine(), new OnsenDeer(), new OnsenFox(), new OnsenMacaque(3), new OnsenLanternPost(true), new OnsenPine());
        sky.Put(new OnsenCrane(2), d.Between(560, 760), d.Between(140, 200), 280, flip: true);
        sky.Put(new OnsenCrane(2), d.Between(200, 320), d.Between(280, 330), 190);
        // A low horizon leaves room for a third crane in the sky. Sizes go 280, 190, 130 as the
        // birds come down towards the horizon, which reads as distance.
        sky.Put(new OnsenCrane(2), d.Between(760, 880), d.Between(340, 380), 130, flip: true);
        sky.Scatter(3, 200, 240, new Cloud());
    }

    /// <summary>The spa street at evening: a steaming channel runs down between timber inns, crossed by little bridges and lit by lamps on both banks.</summary>
    private static void CanalStreet(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(400, 440);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 40, d.Between(220, 280), 0.4f, snow: true);
        var head = s.Drifts(s.Slope(horizon + 70, horizon + 50, 10), 0.2f);
        // The two banks and the canal meet along shared edges: the left one runs from 470, horizon
        // + 90 to 360, 1400, and the right one from 550 to 680. Those corners are written out
        // again in the canal's outline, so a change to one shape must be copied to its neighbour
        // or a gap or overlap appears.
        var left = s.OnsenDeck(Poly(-40, horizon + 90, 470, horizon + 90, 360, 1400, -40, 1400), ((Colour)0xB09480));
        var right = s.OnsenDeck(Poly(550, horizon + 90, 1064, horizon + 90, 1064, 1400, 680, 1400), ((Colour)0xB09480));
        // The water widens from 80 at the far end to 320 at the bottom, which gives the street its
        // depth. Its middle moves only from 510 to 520, so the two bridges are put at 510 and 520
        // to stay centred on it.
        var canal = s.HotPool(Poly(470, horizon + 90, 550, horizon + 90, 680, 1400, 360, 1400), 20);

        // The near bridge has a fixed height of 1180, while the far one follows the horizon and
        // reaches 960 at most. They stay at least 220 apart, and the size drops from 420 to 240 as
        // the canal narrows.
        canal.Put(new OnsenBridge(), 520, 1180, 420);
        canal.Put(new OnsenBridge(), 510, horizon + 520, 240);
        canal.Put(new OnsenBird(2), 470, horizon + 700, 110);
        canal.Put(new OnsenTub(), 560, horizon + 360, 90);
        left.Put(new OnsenInn(), 180, horizon + 300, 440);
        right.Put(new OnsenInn(true), 860, horizon + 330, 440, flip: true);
        head.Put(new OnsenBathhouse(), d.Between(480, 560), horizon + 80, 200);
        head.Put(new OnsenPine(1), 340, horizon + 80, 180);
        head.Put(new OnsenPine(1), 720, horizon + 70, 160);
        left.Put(new OnsenLanternPost(), 330, horizon + 640, 300);
        right.Put(new OnsenLanternPost(), 720, horizon + 560, 260, flip: true);
        left.Put(new OnsenGuest(1), 160, horizon + 700, 280);
        right.Put(new OnsenGuest(), 860, horizon + 760, 270, flip: true);
        left.Put(new OnsenGuest(2), 300, horizon + 420, 130);
        right.Put(new OnsenHostess(), 680, horizon + 420, 170);
        left.Put(new OnsenEggStall(), 150, 1330, 300);
        right.Put(new OnsenCart(), 900, 1320, 200, flip: true);
        right.Put(new OnsenTowels(), 740, 1300, 160);
        left.Put(new OnsenCritter(2), 330, 1300, 120);
        // Rows on the banks have to end before the water, and the banks get narrower further down.
        // With the horizon at 420 the left bank's edge is near x 409 at the bottom of this row, so
        // 380 is still on the boards. The lower row ends at 340, because by then the edge has come
        // in to about 370. The right bank's rows start at 700 and 720 for the same reason.
        Strew(left, horizon + 500, horizon + 580, 4, 100, 40, 380, new OnsenLantern(), new OnsenDaruma(), new OnsenTub(1), new OnsenPersimmons(), new OnsenJizo(), new OnsenBird());
        Strew(right, horizon + 560, horizon + 660, 4, 100, 700, 1000, new OnsenLantern(true), new OnsenBrazier(), new OnsenTub(2), new OnsenWoodpile(), new OnsenSign(), new OnsenBird(1));
        Strew(head, horizon + 90, horizon + 110, 5, 90, 40, 1000, new OnsenGate(), new OnsenShrine(), new OnsenDeer(), new OnsenFox(), new OnsenBoulder(true), new OnsenLanternPost(true), new OnsenMacaque(3));
        Strew(left, horizon + 820, horizon + 900, 3, 110, 40, 340, new OnsenParasol(), new OnsenCritter(), new OnsenFox(true), new OnsenBoulder());
        Strew(right, horizon + 860, horizon + 900, 3, 110, 720, 1000, new OnsenSpout(), new OnsenCritter(1), new OnsenMacaque(1), new OnsenEggBasket());
        sky.Put(new OnsenCrane(2), d.Between(560, 760), d.Between(130, 190), 230, flip: true);
        sky.Put(new OnsenCrane(2), d.Between(200, 300), d.Between(240, 290), 130);
        sky.Scatter(3, 200, 240, new Cloud());
        s.OnsenSnowfall(60);
    }
}
