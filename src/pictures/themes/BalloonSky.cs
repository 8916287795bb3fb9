/*
 * Paints the twelve compositions of a sky theme, each a static method that takes a Scene and draws
 * straight onto it. A composition first makes its lands (sky, mountains, cloud banks, ground) and
 * only then puts motifs on them, and its open air gets a scatter of small flyers late on. Voyage,
 * Citadel, Festival and WhaleWatch share Heavens for the backdrop and Fill for that scatter,
 * Beanstalk uses only Fill, and the others build both themselves. No state is kept here between
 * calls: whatever varies comes from the scene's Dice and Palette. Coordinates run about 1024
 * across and 1344 down, with y growing downwards.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class BalloonSky : Theme
{
    public override int Rank => 19;

    /// <summary>
    /// Built once per instance by the initialiser. The with expression makes a changed copy for
    /// this theme, so the shared Palettes.Night keeps its own Light.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
        [Palettes.Sunset, Palettes.Noon, Palettes.Dawn, Palettes.Dusk, Palettes.Morning, Palettes.Golden, Palettes.Night with { Light = 0xDCE0FA }];

    /// <summary>
    /// The composition methods are private and nothing else here calls them, so a new one is
    /// reachable only once it is listed. Being expression-bodied, the property builds a fresh list
    /// at each read.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Voyage, Citadel, Festival, WhaleWatch, Beanstalk, Flyway, Starlighting, KiteSummit, LaunchField, RidgeSoaring, LakeRace, ChimneyValley];

    /// <summary>A flying ship between islands.</summary>
    private static void Voyage(Scene s)
    {
        // With a horizon of 960, Heavens sets its cloud banks at 940, 1050 and 1190. The islands
        // put at y 1120 therefore sit between the level of the second bank and that of the third.
        var air = Heavens(s, 960);
        air.Put(new SkyGalleon(), s.Dice.Near(540, 30), s.Dice.Near(560, 30), 680);
        air.Put(new SkyIsland(new Lighthouse()), 850, 1120, 380);
        air.Put(new SkyIsland(new Cottage()), 190, 1120, 300);
        air.Put(new GrandBalloon(), 130, 190, 260);
        air.Put(new SkyIsland(new Tree()), 520, 1120, 170);
        Fill(air);
    }

    /// <summary>A town of towers on the greatest island, under a rainbow.</summary>
    private static void Citadel(Scene s)
    {
        var air = Heavens(s, 1100, rainbow: true);
        // The variable rock is a running link, not always the island: each piece is put, told to
        // go over the piece before it, and then takes its place in rock. The chain goes island,
        // middle tower, left tower, clock tower, spell tower, right tower, tree, cypress, so the
        // order of these lines is the stacking order. A new building needs the same reassignment,
        // or the next one will be tied to the wrong neighbour.
        var rock = air.Put(new SkyIsland(), 512, 730, 740);
        rock = air.Put(new SkyTower(), 512, 700, 580).Over(rock);
        rock = air.Put(new SkyTower(), 370, 725, 380, flip: true).Over(rock);
        rock = air.Put(new ClockTower(), 655, 730, 420).Over(rock);
        rock = air.Put(new SpellTower(), 250, 740, 240, flip: true).Over(rock);
        rock = air.Put(new SkyTower(), 770, 745, 250).Over(rock);
        rock = air.Put(new Tree(), 590, 775, 130).Over(rock);
        // Last link of the chain, so its result is not kept. Anything added after it that should
        // stand over the cypress would have to capture it first.
        air.Put(new Cypress(), 445, 740, 120).Over(rock);
        air.Put(new GrandBalloon(), 870, 260, 300);
        air.Put(new SkyGalleon(), 830, 1160, 290, flip: true);
        air.Put(new SkyIsland(new Cottage()), 150, 1150, 220);
        Fill(air);
    }

    /// <summary>Balloons near and far, rising together.</summary>
    private static void Festival(Scene s)
    {
        // Asking for peaks also turns the sun off in Heavens. The mountains go in at 1060, behind
        // cloud banks at 980, 1090 and 1230.
        var air = Heavens(s, 1000, peaks: true);
        air.Put(new GrandBalloon(), s.Dice.Near(400, 20), s.Dice.Near(480, 20), 700);
        air.Put(new VineyardBalloon(banded: true), s.Dice.Near(840, 20), s.Dice.Near(260, 20), 340);
        air.Put(new HotAirBalloon(), s.Dice.Near(820, 20), s.Dice.Near(850, 20), 420);
        air.Put(new GrandBalloon(), s.Dice.Near(130, 20), s.Dice.Near(1060, 20), 260);
        air.Put(new SkyGalleon(), 480, 1130, 270);
        air.Put(new SkyIsland(new Lighthouse()), 170, 770, 170);
        Fill(air);
    }

    /// <summary>A whale that passes an airship's deck.</summary>
    private static void WhaleWatch(Scene s)
    {
        var air = Heavens(s, 800);
        // Rail and deck are made after Heavens has laid its clouds, which puts the ship in front
        // of the sky. They are kept as separate regions so that the animals go on the rail and the
        // clutter on the boards.
        var rail = s.Land(Box(0, 1000, Scene.Width, 140));
        // Seventeen balusters at a step of 64 run from x 0 to x 1024, one on each edge of the
        // picture. Each is 130 tall and starts at 1010, so it ends at 1140, the bottom of the
        // rail's box.
        rail.Pen.Fill(Many(17, i => Svg("M-8 0H8C4 40 24 80 8 130H-8C-24 80-4 40-8 0Z").Moved(i * 64, 1010)), Wood.Darker(0.15f)).Shine(0.03f);
        // Drawn after the balusters because the handrail, from 996 to 1024, has to cover their
        // tops at 1010. It starts at -10 and is 1044 wide, so its ends fall outside the picture.
        rail.Pen.Fill(Box(-10, 996, 1044, 28), Wood).Shine(0.25f).Shade();
        // The boards begin at 1125, 15 above the feet of the balusters, so that no gap opens
        // between rail and deck.
        var deck = s.Boards(1125, Wood);
        air.Put(new SkyWhale(), s.Dice.Near(540, 20), s.Dice.Near(460, 30), 760);
        air.Put(new SkyIsland(new SkyTower()), 140, 830, 260);
        air.Put(new GrandBalloon(), 890, 800, 250);
        rail.Put(new Songbird(), 330, 1000, 110);
        rail.Put(new Cat(), 660, 1002, 170);
        deck.Put(new DeskGlobe(), 170, 1300, 270);
        deck.Put(new TreasureChest(), 860, 1310, 230);
        deck.Rows(1190, 1330).Scatter(7, 115, 135, new Barrel(), new Lantern(), new Anchor(), new BookPile(), new Hourglass(), new Bucket(), new Puffin());
        // The region from Heavens reaches down to 1290, which here would let flyers land on the
        // rail and the deck. Stopping at 940 keeps them above the handrail at 996.
        Fill(air.Rows(60, 940));
    }

    /// <summary>A beanstalk that climbs out of the clouds to the giant's castle, and a child halfway up it.</summary>
    private static void Beanstalk(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(1150);
        // Heavens is not used here because it lays its three cloud banks in one go. This scene
        // needs the stalk and the castle's cloud to come between the second bank and the front one
        // made at 1210.
        s.Billows(1000, 60, haze: 0.6f);
        s.Billows(1100, 90, haze: 0.3f);
        var air = s.Land(sky.Land.Outline).Rows(60, 1100);
        // One draw sways the whole plant. It shifts the spine at y 1150 and y 650, and whatever is
        // fastened to the stalk there has to add the same value or it will float beside it.
        var bend = d.Between(-30, 30);
        var spine = Curve(480, 1420, 570 + bend, 1150, 430, 900, 590 + bend, 650, 470, 520, 560, 380);
        // The six widths match the six points of the spine, from 110 at the root (480, 1420) to 44
        // at the tip (560, 380). Add or remove a point and the widths need the same change. The
        // root lies below the picture's bottom edge, so no cut end shows.
        var stalk = s.Land(spine.Limb(110, 96, 80, 66, 54, 44));
        stalk.Pen.Fill(stalk.Land.Outline, Across(Lime, Green, Forest.Lighter(0.1f))).Lines(spine.Studded(26, i => Line(-40, 0, 40, -30)), Forest.Alpha(0.35f), 5).Round(0.3f);
        stalk.Pen.Stroke(Many(Curve(520, 1060, 600, 1000, 640, 1040, 620, 1080), Curve(455, 760, 380, 720, 360, 760)), Green.Darker(0.1f), 6);
        // The castle's cloud is the union of a wide puff and a smaller one to its right, which
        // gives the tower at x 850 something to stand on.
        var top = s.Land(Puff(540, 420, 380, 80, 9, d) | Puff(820, 450, 200, 60, 6, d));
        top.Pen.Fill(top.Land.Outline, Down(s.Palette.Cloud.Exact, s.Palette.Cloud.Mix(s.Palette.Sky, 0.4f).Exact)).Shade(0.25f);
        var bank = s.Billows(1210, 130);

        top.Put(new CastleKeep(Steel.Lighter(0.3f), d.Pick(Navy, Plum, Teal)), d.Between(560, 620), 410, 400);
        top.Put(new GoldenGoose(), 290, 420, 200);
        top.Put(new SkyTower(), 850, 440, 270, flip: true);
        top.Put(new Cypress(), 430, 410, 150);
        top.Put(new Songbird(), 190, 430, 100);
        // The leaves at 1130 and 660 follow the bend because the spine moves there, while the one
        // at 880 is fixed since the spine's point at y 900 is too. With a bend of 20 they land at
        // x 610, 440 and 595.
        stalk.Put(new BeanLeaf(), 590 + bend, 1130, 300);
        stalk.Put(new BeanLeaf(), 440, 880, 190, flip: true);
        stalk.Put(new BeanLeaf(), 575 + bend, 660, 130);
        // At y 1000 the climber is between a spine point that moves by the full bend (y 1150) and
        // one that does not move (y 900), so half the bend keeps the child on the stalk. A bend of
        // 20 gives x 500.
        stalk.Put(new BeanstalkClimber(), 490 + bend * 0.5f, 1000, 280);
        air.Put(new GrandBalloon(), d.Between(150, 230), d.Between(640, 700), 330);
        air.Put(new Dirigible(), d.Between(800, 880), 700, 250, flip: true);
        air.Put(new SkyIsland(new Cottage()), 820, 1000, 210);
        air.Put(new SkyIsland(new Pine()), 170, 960, 160);
        air.Put(new FlyingDragon(), 830, 520, 170);
        bank.Put(new HotAirBalloon(), 160, 1300, 200);
        bank.Put(new WishLantern(), 880, 1280, 130);
        Fill(air);
    }

    /// <summary>Storks and cranes on their way south over the peaks, one of them with a bundle to deliver.</summary>
    private static void Flyway(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(880);
        s.Mountains(950, 300, snow: true);
        s.Billows(880, 56, haze: 0.6f);
        s.Billows(990, 84, haze: 0.3f);
        var air = s.Land(sky.Land.Outline).Rows(60, 1150);
        var bank = s.Billows(1170, 120);

        air.Put(new SkyStork(), d.Near(560, 30), d.Near(470, 30), 620);
        // Five geese form a wedge whose point is the middle bird: x goes 120, 176, 232, 288, 344
        // and y goes 218, 184, 150, 184, 218, because the distance from index 2 is multiplied by
        // 34.
        foreach (var i in Enumerable.Range(0, 5))
        {
            air.Put(new WildGoose(), 120 + i * 56, 150 + Math.Abs(i - 2) * 34, 64).AsScenery();
        }

        air.Put(new FlyingCrane(), d.Between(200, 260), 800, 340);
        air.Put(new SoaringEagle(), 840, 170, 270);
        // Same running link as in Citadel: the dovecote goes over the island and the pigeon over
        // the dovecote, so these three puts must stay in this order.
        var rock = air.Put(new SkyIsland(), 790, 940, 400);
        rock = air.Put(new AegeanDovecote(), 800, 930, 280).Over(rock);
        air.Put(new Pigeon(), 690, 950, 110).Over(rock);
        air.Put(new SkyIsland(new Birdhouse()), 170, 1060, 210);
        air.Put(new BayouEgret(), 480, 820, 230, flip: true);
        bank.Put(new GrandBalloon(), 140, 1290, 250);
        bank.Put(new SkyIsland(new Toucan()), 920, 1260, 190);
        bank.Put(new SwallowKite(), 560, 1280, 150);
        air.Scatter(5, 150, 170, new FjordRaven(flying: true), new SteppeEagle(), new Dirigible(), new SkyIsland(new Pine()), new VineyardBalloon(shape: 1));
        air.Rows(80, 700).Scatter(2, 170, 150, new Cloud());
        air.Scatter(22, 95, 120, new Swift(), new FlyingRook(), new Sunbird(), new SoaringHawk(), new GlidingOwl(), new FlyingParrot(), new Lorikeet(), new VineSwallow(), new Gull(),
            new ScarletMacaw(flying: true), new IslandGull(gliding: true), new AegeanDove(), new BayouCardinal(flying: true), new SugarBird(flying: true), new OrigamiCrane(), new Morpho(),
            new AirParcel(), new PaperDart(), new HotAirBalloon(), new Kite(), new FlyingHat(), new WishLantern());
    }

    /// <summary>Up a ladder that stands on a cloud, a keeper hangs the evening's stars beside the moon.</summary>
    private static void Starlighting(Scene s)
    {
        var d = s.Dice;
        // The sun is switched off since the moon put at (760, 330) is this sky's light.
        var sky = s.Sky(1050, sun: false);
        s.Billows(960, 60, haze: 0.6f);
        s.Billows(1070, 90, haze: 0.3f);
        var air = s.Land(sky.Land.Outline).Rows(60, 1120);
        var bank = s.Billows(1200, 120);

        air.Put(new Moon(), d.Near(760, 20), 330, 480);
        bank.Put(new StarKeeper(), d.Between(330, 390), 1230, 640);
        air.Put(new GrandBalloon(), 160, 600, 300);
        air.Put(new SkyIsland(new SpellTower()), 820, 900, 260);
        air.Put(new BrightStar(), 560, 180, 150);
        air.Put(new BrightStar(), 150, 230, 105);
        air.Put(new Comet(), 330, 120, 200, flip: true);
        air.Put(new Constellation(), 880, 640, 190);
        air.Put(new StarJar(), 620, 800, 150);
        air.Put(new FallingStar(), 880, 1060, 150);
        air.Put(new SkyWhale(), 620, 1000, 200, flip: true);
        bank.Put(new WishLantern(), 900, 1200, 180);
        bank.Put(new SkyLantern(), 110, 1210, 160);
        air.Scatter(5, 150, 170, new Dirigible(), new SkyIsland(new Pine()), new LittlePlanet(), new WrappedAirship(), new SkyIsland(new Lighthouse()));
        air.Scatter(20, 95, 120, new GlidingOwl(), new Bat(), new LunaMoth(), new ShootingStar(), new PaperDart(), new AirParcel(), new Kite(), new FishKite(), new SwallowKite(), new OrigamiCrane(),
            new FlyingDragon(), new HotAirBalloon(), new BalloonBunch(), new FlyingLetters(), new ToyBiplane(), new FlyingHat(), new Morpho(), new SoaringHawk(), new FjordRaven(flying: true), new Swift());
    }

    /// <summary>A summit that rises out of the cloud sea, where a child flies a great dragon kite among the others.</summary>
    private static void KiteSummit(Scene s)
    {
        var (d, palette) = (s.Dice, s.Palette);
        var sky = s.Sky(960);
        s.Billows(900, 56, haze: 0.6f);
        var air = s.Land(sky.Land.Outline).Rows(60, 1000);
        // The draw slides the mountain's top sideways by up to 80. The outline, the grass cap and
        // the things standing near the top all add to it, so they move as one: with 400 the flyer
        // stands at x 440, the cairn at 270 and the ibex at 660. The lower flanks are fixed, which
        // is why the marmot and the pine use plain numbers.
        var peak = d.Between(380, 460);
        var summit = s.Land(Blob(-160, 1500, 80, 1000, 220, 800, peak - 60, 660, peak + 60, 630, peak + 200, 660, 800, 820, 940, 1040, 1180, 1500));
        summit.Pen.Fill(summit.Land.Outline, Down(palette.Rock.Lighter(0.2f), palette.Rock, palette.Rock.Darker(0.25f)))
            .With(Blob(150, 900, peak - 60, 700, peak + 60, 670, peak + 200, 700, 860, 920, peak + 60, 800), Down(palette.Grass.Lighter(0.15f), palette.Grass))
            .Lines(Many(Curve(300, 1000, 260, 1140, 280, 1300), Curve(680, 980, 740, 1120, 720, 1300), Curve(500, 1000, 470, 1200)), palette.Rock.Darker(0.3f).Alpha(0.5f), 6).Shade(0.2f);
        // These two banks are made after the summit so that cloud lies across its foot. The
        // mountain's outline goes on down to 1500, past the bottom of the picture.
        var foot = s.Billows(1090, 100, haze: 0.2f);
        var bank = s.Billows(1220, 130);

        air.Put(new DragonKite(), d.Near(620, 20), d.Near(330, 20), 640);
        summit.Put(new KiteFlyer(), peak + 40, 710, 240);
        summit.Put(new Ibex(), peak + 260, 780, 200);
        summit.Put(new Cairn(), peak - 130, 730, 150);
        summit.Put(new Fingerpost(), peak + 160, 720, 170);
        summit.Put(new Rucksack(), peak - 40, 740, 110);
        summit.Put(new Marmot(), 250, 900, 110);
        summit.Put(new Pine(), 790, 920, 170);
        summit.Put(new DomeTent(), peak - 210, 830, 190);
        air.Put(new Kite(), 170, 300, 230);
        air.Put(new FishKite(), 880, 640, 210, flip: true);
        air.Put(new ButterflyKite(), 160, 640, 200);
        air.Put(new SwallowKite(), 900, 130, 170);
        air.Put(new IslandKite(), 700, 600, 150);
        air.Put(new SweetKite(), 340, 520, 140);
        foot.Put(new GrandBalloon(), 130, 1110, 260);
        foot.Put(new SkyIsland(new Cottage()), 890, 1080, 220);
        bank.Put(new Dirigible(), 540, 1240, 250, flip: true);
        air.Scatter(4, 150, 170, new SkyIsland(new Pine()), new HotAirBalloon(), new SoaringEagle(), new WrappedAirship());
        air.Rows(80, 600).Scatter(2, 170, 150, new Cloud());
        air.Scatter(20, 95, 120, new AirParcel(), new WildGoose(), new PaperDart(), new Gull(), new ToyBiplane(), new FlyingCrane(), new SoaringHawk(), new OrigamiCrane(), new BalloonBunch(), new FlyingHat(),
            new GlidingOwl(), new FlyingParrot(), new Lorikeet(), new VineSwallow(), new Morpho(), new FlyingLetters(), new Swift(), new SkyWhale(), new FlyingDragon(), new WishLantern());
    }

    /// <summary>Dawn on a meadow, where a crew fills a great balloon lying in the grass while others already rise over the hills.</summary>
    private static void LaunchField(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(760);
        s.Mountains(700, 180, haze: 0.55f);
        var hills = s.Meadow(s.Slope(690, 760), haze: 0.35f);
        // The air ends at 680, just above the hills that start around 690, so that scattered
        // flyers stay off the grass.
        var air = s.Land(sky.Land.Outline).Rows(60, 680);
        var field = s.Meadow(s.Slope(880, 850, 24));

        // Envelope, basket and fan are all placed from this one value, so the group shifts without
        // coming apart. With 320 they are at x 650, 170 and 120; the basket is always 480 to the
        // left of the envelope.
        var mouth = d.Between(300, 360);
        field.Put(new LaunchEnvelope(), mouth + 330, 1060, 640);
        field.Put(new TippedBasket(), mouth - 150, 1050, 260);
        field.Put(new InflatorFan(), mouth - 200, 1220, 190);
        field.Put(new CrownLineCrew(), 960, 1120, 200, flip: true);
        field.Put(new CamperVan(), 880, 1300, 230, flip: true);
        field.Put(new WindSock(), 120, 960, 210);
        air.Put(new GrandBalloon(), d.Near(770, 30), d.Near(300, 30), 380);
        air.Put(new VineyardBalloon(banded: true), d.Near(300, 30), 220, 240);
        air.Put(new HotAirBalloon(), 520, 470, 190);
        air.Put(new GumballBalloon(), 120, 520, 150);
        air.Put(new Dirigible(), 470, 130, 160, flip: true);
        hills.Put(new Barn(), 860, 760, 170);
        hills.Put(new SmockMill(), 200, 740, 190);
        hills.Rows(740, 830).Scatter(5, 90, 120, new DairyCow(), new Ewe(), new HayRoll(), new Tree(), new Pine(), new FarmHorse());
        field.Rows(1150, 1320).Scatter(8, 110, 150, new PicnicHamper(), new FarmDog(), new CoolBox(), new FlaskAndCups(), new Rucksack(), new Stroller(), new BalloonChild(), new SeatedCamper());
        field.Rows(900, 1000).Scatter(6, 100, 130, new FieldGate(), new TallSunflower(), new Scarecrow(), new Bush(), new Flowers(), new Dachshund());
        air.Rows(80, 640).Scatter(2, 170, 150, new Cloud());
        air.Scatter(16, 90, 120, new Gull(), new FlyingCrane(), new WildGoose(), new SoaringHawk(), new BalloonBunch(), new Kite(), new PaperDart(), new Swift(), new FlyingRook(), new AirParcel(),
            new WishLantern(), new Songbird(), new ToyBiplane(), new FlyingHat(), new Morpho(), new VineyardBalloon(shape: 1));
    }

    /// <summary>Paragliders riding the breeze off a green ridge, high above a valley of fields and a winding river.</summary>
    private static void RidgeSoaring(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(660);
        s.Mountains(680, 240, snow: true);
        var valley = s.SkyPatchwork(650, 1344, 0.3f);
        // Reaches 300 further down than the sky's 660, so that gliders can also hang over the
        // valley, seen from above.
        var air = s.Land(sky.Land.Outline).Rows(60, 960);
        // Height of the ridge's edge, from which its outline and the things near its top are
        // measured. With 860 the edge passes through 830, 860, 900 and 1030 before it drops to a
        // fixed 1260 at the right.
        var crest = d.Between(840, 880);
        var ridge = s.Meadow(Below(-40, crest - 30, 260, crest, 560, crest + 40, 780, crest + 170, 1100, 1260));
        ridge.Pen.Fill(Many(Blob(620, crest + 90, 700, crest + 120, 690, crest + 170, 610, crest + 150), Blob(120, 1240, 230, 1220, 260, 1290, 150, 1300)), s.Palette.Rock).Shade(0.3f);

        air.Put(new RidgeParaglider(), d.Near(620, 30), d.Near(380, 30), 540);
        air.Put(new RidgeParaglider(1), 200, 250, 300, flip: true);
        air.Put(new RidgeParaglider(1), 870, 760, 200);
        air.Put(new RidgeParaglider(), 420, 700, 140, flip: true);
        air.Put(new HangGlider(), 860, 150, 250);
        air.Put(new GrandBalloon(), 130, 600, 190);
        air.Put(new SoaringEagle(), 470, 120, 150);
        ridge.Put(new RidgeParaglider(2), 360, crest + 40, 290);
        ridge.Put(new WindSock(), 90, crest + 40, 230);
        ridge.Put(new ViewingScope(), 230, crest + 150, 170);
        ridge.Put(new Spruce(), 960, 1230, 260);
        ridge.Put(new SummitCross(), 560, crest + 60, 190);
        valley.Rows(720, 820).Scatter(5, 80, 100, new Chalet(), new OnionChapel(), new Barn(), new Tractor(), new Tree());
        // Both limits follow the slope. Rows begin 120 below the crest, and columns stop at 800
        // because further right the edge falls away steeply and a row such as 1000 would be in
        // mid-air.
        ridge.Rows(crest + 120, 1320).Columns(0, 800).Scatter(10, 110, 160, new Ibex(), new Marmot(), new MountainHare(), new Cairn(), new Rucksack(), new DomeTent(), new HappyHiker(),
            new Heather(), new FlaskAndCups(), new AlpineChough(), new Fingerpost());
        air.Rows(80, 600).Scatter(2, 170, 150, new Cloud());
        air.Scatter(16, 90, 120, new Gull(), new FlyingCrane(), new WildGoose(), new SoaringHawk(), new Kite(), new PaperDart(), new Swift(), new FlyingRook(), new AirParcel(),
            new HotAirBalloon(), new Dirigible(), new FlyingHat(), new Morpho(), new SteppeEagle(), new FjordRaven(flying: true), new BalloonBunch());
    }

    /// <summary>A balloon race over a lake, the leader flying so low that its basket splashes past the target raft while the crowd cheers from the bank.</summary>
    private static void LakeRace(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(700);
        var shore = s.Meadow(Below(-40, 650, 300, 610, 620, 670, 1064, 630), haze: 0.45f);
        // The waterline and the line of reflection are the same 720 and have to change together.
        // The skimming balloon is put at y 720 as well, so that its basket meets the water.
        var lake = s.Sea(720).Reflecting(720);
        var air = s.Land(sky.Land.Outline).Rows(60, 700);
        var bank = s.Meadow(Below(-40, 1150, 300, 1130, 600, 1190, 1064, 1160));
        // The deck narrows from 160 at the near end to 90 at the far end, which gives it depth.
        var jetty = s.Land(Poly(690, 1220, 850, 1220, 815, 1000, 725, 1000));
        jetty.Pen.Fill(Box(705, 1000, 130, 230), Wood.Darker(0.3f));
        // Painted over the darker block filled just before. Ten plank lines at a step of 22 run
        // from 1010 to 1208 and so stay within the deck, which ends at 1220.
        jetty.Pen.Fill(jetty.Land.Outline, Wood).Lines(Many(10, i => Line(690, 1010 + i * 22, 850, 1010 + i * 22)), Bark.Alpha(0.5f), 3).Shine(0.15f);

        air.Put(new SkimmingBalloon(), d.Near(420, 30), 720, 560);
        air.Put(new GrandBalloon(), 840, 300, 300);
        air.Put(new VineyardBalloon(banded: true), 170, 230, 230);
        air.Put(new HotAirBalloon(), 600, 150, 150);
        air.Put(new Dirigible(), 880, 560, 150, flip: true);
        lake.Put(new TargetRaft(), 800, 930, 270);
        lake.Put(new PaddleSteamer(), 180, 800, 240);
        lake.Put(new IslandYacht(), 920, 780, 140);
        lake.Rows(820, 1100).Scatter(6, 110, 140, new Rowboat(), new Canoe(), new MuteSwan(), new MallardFamily(), new Kayaker(), new PondDuck());
        shore.Put(new LakeBoathouse(), 740, 690, 140);
        shore.Rows(660, 700).Scatter(5, 80, 110, new Tree(), new Pine(), new Chalet(), new Cypress(), new OnionChapel());
        jetty.Put(new Angler(), 780, 1040, 150);
        jetty.Put(new LifebeltStand(), 720, 1170, 140);
        bank.Put(new WeepingWillow(), 90, 1230, 340);
        bank.Put(new GelatoCart(), 940, 1270, 220);
        bank.Put(new PierFlag(), 600, 1230, 230);
        bank.Rows(1200, 1330).Scatter(8, 110, 140, new Stroller(), new BalloonChild(), new CameraVisitor(), new FarmDog(), new Parasol(), new PicnicHamper(), new FlagIris(), new Reeds());
        air.Rows(80, 600).Scatter(2, 170, 150, new Cloud());
        air.Scatter(14, 90, 120, new Gull(), new FlyingCrane(), new WildGoose(), new SoaringHawk(), new Kite(), new PaperDart(), new Swift(), new AirParcel(),
            new FlyingHat(), new Morpho(), new BalloonBunch(), new GumballBalloon(), new WishLantern(), new ToyBiplane());
    }

    /// <summary>Sunrise over a valley of rock chimneys hollowed into homes, the sky full of rising balloons, watched from a rooftop terrace laid with rugs and tea.</summary>
    private static void ChimneyValley(Scene s)
    {
        var d = s.Dice;
        // The rock colour is drawn once and each ground is derived from it, so the three distances
        // look like the same stone. The type argument is needed because the literals are integers,
        // and without it the result would be a plain int with no Darker or Mix.
        var tuff = d.Pick<Colour>(0xE0A878, 0xD9A070);
        var sky = s.Sky(640);
        var plateau = s.Ground(Below(-40, 610, 250, 580, 420, 610, 430, 640, 800, 620, 1064, 650), tuff, haze: 0.45f);
        var valley = s.Ground(Below(-40, 770, 400, 750, 700, 790, 1064, 760), tuff.Darker(0.05f), haze: 0.25f);
        var air = s.Land(sky.Land.Outline).Rows(60, 820);
        var lower = s.Ground(Below(-40, 950, 300, 930, 700, 970, 1064, 940), tuff.Mix(Wood, 0.2f));
        // Five furrows, starting at 1000, 1030, 1060, 1090 and 1120 on the left, all above the
        // terrace that begins at 1150.
        lower.Pen.Stroke(Many(5, i => Curve(-40, 1000 + i * 30, 500, 1010 + i * 30, 1064, 990 + i * 32)), Green.Darker(0.1f).Alpha(0.35f), 7);
        var roof = s.Land(Box(-10, 1150, 1044, 210));
        // The fills go on in layers: the floor, a pale strip from 1150 to 1176 along its edge, a
        // thin dark line below that to 1184, and then specks from 1190 down, so that the strip
        // stays unspotted.
        roof.Pen.Fill(Box(-10, 1150, 1044, 210), Down(0xF0C8A0, 0xE2B088)).With(Box(-10, 1150, 1044, 26), 0xF6D8B6).With(Box(-10, 1176, 1044, 8), Bark.Alpha(0.25f))
            .With(Grounds.Specks(d, new SKRect(0, 1190, 1024, 1344), 60, 3), Bark.Alpha(0.15f));

        valley.Put(new FairyChimney(2), 380, 810, 210, flip: true);
        valley.Put(new FairyChimney(1), 700, 800, 170);
        plateau.Rows(620, 660).Scatter(3, 80, 100, new FairyChimney(), new Tree(), new Cypress());
        valley.Rows(780, 860).Scatter(4, 90, 110, new Pigeon(), new VineStock(), new AegeanOliveTree(), new Cypress());
        air.Put(new GrandBalloon(), d.Near(620, 30), d.Near(340, 30), 380);
        air.Put(new VineyardBalloon(banded: true), 220, 250, 280);
        air.Put(new HotAirBalloon(), 880, 540, 230);
        air.Put(new VineyardBalloon(shape: 1), 440, 640, 190);
        air.Put(new GumballBalloon(), 900, 160, 150);
        air.Put(new SkimmingBalloon(), 120, 560, 130);
        lower.Put(new FairyChimney(), d.Near(200, 30), 1110, 420);
        lower.Put(new FairyChimney(1), 560, 1060, 280);
        lower.Put(new FairyChimney(2), 880, 1100, 360);
        lower.Put(new Camel(), 730, 1145, 190);
        lower.Put(new IslandDonkey(), 390, 1140, 140, flip: true);
        lower.Rows(1000, 1140).Columns(300, 800).Scatter(2, 110, 130, new PackDonkey(), new AegeanOliveTree());
        roof.Put(new WovenRug(), 520, 1280, 300);
        roof.Put(new IslandGranny(watering: true), 170, 1310, 230);
        roof.Put(new HungCarpet(), 880, 1150, 200);
        roof.Rows(1230, 1330).Scatter(8, 110, 150, new AegeanPithos(), new TerraceGeraniums(), new IslandCat(), new MosaicLamp(), new PlumpCushion(), new BrassEwer(), new TeaSet(), new CameraVisitor());
        air.Rows(80, 500).Scatter(2, 170, 150, new Cloud());
        air.Scatter(19, 90, 120, new HotAirBalloon(), new VineyardBalloon(), new Swift(), new Gull(), new SoaringHawk(), new AegeanDove(), new Kite(), new PaperDart(),
            new BalloonBunch(), new WishLantern(), new FlyingHat(), new AirParcel(), new Dirigible(), new FlyingCrane(), new Morpho(), new WildGoose(), new FishKite(), new ButterflyKite(), new ToyBiplane());
        roof.Put(new SpiceBowl(sack: true), 700, 1330, 130);
    }

    /// <summary>
    /// Lays the shared backdrop from back to front and returns the region where flyers may go. All
    /// cloud heights hang on the horizon, so moving that one number moves the banks with it: 800
    /// gives 780, 890 and 1030.
    /// </summary>
    private static Region Heavens(Scene s, float horizon, bool rainbow = false, bool peaks = false)
    {
        // The sun appears only when neither option is chosen; either the rainbow or the peaks is
        // enough to remove it.
        var sky = s.Sky(horizon, sun: !rainbow && !peaks);
        if (rainbow)
        {
            sky.Pen.RainbowArc(512, 820, 600);
        }

        if (peaks)
        {
            // Made before the billows so that the clouds cover the feet of the mountains, which
            // start 60 below the horizon.
            s.Mountains(horizon + 60, 340, snow: true);
        }

        // Haze falls from 0.6 to 0.3 to none while the banks grow from 56 to 84 to 130, so the
        // pale small ones look far off. Their order matters because the nearest has to come last.
        s.Billows(horizon - 20, 56, haze: 0.6f);
        s.Billows(horizon + 90, 84, haze: 0.3f);
        s.Billows(horizon + 230, 130);
        // A new land with the sky's outline, made after the clouds, so that flyers belong in front
        // of the banks. Its rows are 60 to 1290 whatever the horizon; a caller with something
        // solid in the foreground must narrow them, as WhaleWatch does.
        return s.Land(sky.Land.Outline).Rows(60, 1290);
    }

    /// <summary>
    /// Called at the end of a composition, once its chosen pieces are in place. It goes from large
    /// flyers to clouds to small ones, and the clouds are held to rows 80 to 700 so that they stay
    /// high.
    /// </summary>
    private static void Fill(Region air)
    {
        air.Scatter(6, 150, 170, new Dirigible(), new SkyIsland(new Pine()), new SkyIsland(new SkyTower()), new WrappedAirship(), new SkyWhale(), new SoaringEagle());
        air.Rows(80, 700).Scatter(2, 170, 150, new Cloud());
        // The count equals the number of motifs listed, 22 here and 6 in the first scatter, so
        // change both together when adding or removing one.
        air.Scatter(22, 95, 120, new AirParcel(), new WildGoose(), new PaperDart(), new WishLantern(), new Kite(), new Gull(), new ToyBiplane(), new FlyingDragon(), new FlyingCrane(), new SoaringHawk(),
            new OrigamiCrane(), new FishKite(), new SwallowKite(), new ButterflyKite(), new BalloonBunch(), new FlyingHat(), new GlidingOwl(), new FlyingParrot(), new Lorikeet(), new VineSwallow(), new Morpho(), new FlyingLetters());
    }
}
