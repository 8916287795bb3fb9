/*
 * Composes circus pictures for a theme: a set of palettes to light them and a list of
 * scene-building methods that each take a Scene and fill it. A composition first lays its
 * backdrop, either through the helpers lower down (Dome, Stands, Ring, Platform, Entrance,
 * Terraces) or directly from sky and ground, and keeps the Regions it gets back. It then puts
 * motifs at chosen spots on those regions and scatters smaller ones over bands of rows. Nothing is
 * stored between compositions; what their steps share is the Scene, with its palette and its Dice,
 * from which positions, colours and horizons are drawn. Many positions are tied to one another
 * only by matching numbers, so a backdrop and the motifs on it have to be moved together.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// Positions given to Put are scene coordinates, not offsets into the region that receives them:
/// performers go on the Entrance region at y 560 although it is returned as the rows 400 to 470.
/// Literals such as 512, 1024 and 1044 stand beside Scene.Width throughout and do not follow it, so
/// a change of canvas size means revisiting them.
/// </summary>
internal sealed class Circus : Theme
{
    /// <summary>
    /// Base tone of the ring floors in Ring, ClownCarAct and Liberty, which lighten or darken it
    /// for their gradients; changing it here shifts those scenes together.
    /// </summary>
    private static readonly Colour Sawdust = 0xE9C68A;

    /// <summary>
    /// Built once for each theme object by the initializer, unlike Compositions below, which makes
    /// a new list whenever it is read.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        TownLights.Apricot, Palettes.Golden, Palettes.Lamplit, Palettes.Sunset, Palettes.Morning, Palettes.Dusk, Palettes.Noon,
    ];

    /// <summary>
    /// The composition methods are private and nothing else here calls them, so a new scene is
    /// reachable only once it is listed. An entry must fit Action&lt;Scene&gt;: one Scene in,
    /// nothing returned, the picture being the effect on that Scene.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions =>
        [Welcome, StreetParade, HighTrapeze, ClownCarAct, HighWire, Liberty, SealShow, TrainArrival, TentsAtDawn, Backstage, TicketQueue, BandOnTheGreen, FireLot];

    /// <summary>The ringmaster welcoming the crowd in the sawdust ring, with the poodles and the clowns warming up.</summary>
    private static void Welcome(Scene s)
    {
        var d = s.Dice;
        // The rim is bounded by the stands below it. The valance hangs 36 under the rim (see
        // Dome), so at the highest draw of 420 it ends at 456, just above the stands' top at 470.
        // Raise one range and the other has to follow.
        var air = Dome(s, d.Between(380, 420), Red);
        var stands = Stands(s, 470, 760);
        var ring = Ring(s, 512, 1060, 640, 300);

        air.Put(new TrapezeFlyer(), d.Between(220, 300), 60, 300);
        air.Put(new TrapezeFlyer(catcher: true), d.Between(720, 800), 40, 250);
        stands.Put(new RingLamp(), 60, 790, 150);
        stands.Put(new Megaphone(), 960, 790, 120, flip: true);
        ring.Put(new Ringmaster(), d.Between(560, 620), 1250, 560);
        // The poodle on the next line stands on this tub by arithmetic alone: same x, and 130
        // higher than the tub's 1010. Nothing links the two, so move them as a pair; the tub at
        // 820 and the seal at 840, 860 work the same way.
        ring.Put(new StarTub(tall: true), 250, 1010, 200);
        ring.Put(new CircusPoodle(), 250, 880, 150);
        ring.Put(new CircusPoodle(leaping: true), 420, 950, 220);
        ring.Put(new StarTub(), 820, 960, 160);
        ring.Put(new PerformingSeal(2), 840, 860, 170, flip: true);
        ring.Put(new Clown(ClownAct.Horn), 150, 1260, 300);
        ring.Put(new StripedBall(), 860, 1250, 190);
        ring.Put(new MagicHat(), 360, 1300, 130);
        ring.Put(new Acrobat(2), 400, 1150, 200);
        ring.Put(new Unicyclist(), 760, 1110, 250, flip: true);
        air.Put(new AerialHoop(), 512, 250, 240);
        FrontRow(stands, 760);
        air.Put(new AerialSilks(), 960, 340, 300);
        stands.Put(new CircusBandsman(2), 210, 760, 170);
        ring.Put(new BallBalancer(), 70, 960, 180);
        ring.Put(new TargetWheel(), 960, 1060, 170);
        ring.Rows(900, 1240).Scatter(2, 120, 160, new CircusMonkey(), new BalloonDog());
        // This call and the next take different halves of Props, so they can't offer the same kind
        // twice between them. Using Props() in either would lose that. Motifs put by hand, such as
        // the magic hat, are outside this guarantee.
        ring.Rows(1160, 1320).Scatter(7, 90, 130, Props(2));
        ring.Rows(820, 1000).Scatter(5, 90, 120, Props(1));
        FillStands(stands);
    }

    /// <summary>The elephant leading the parade down the high street, with the band wagon behind and the town out to wave.</summary>
    private static void StreetParade(Scene s)
    {
        // One draw places the whole far side: sky, roofs, houses and shop signs are offsets from
        // the kerb. The street's motifs use fixed heights starting at 830, and its scatter bands
        // start at 820, so the kerb must stay above those; its upper limit of 800 leaves 20.
        var (d, kerb) = (s.Dice, s.Dice.Between(760, 800));
        var sky = s.Sky(kerb - 260);
        s.FarRoofs(kerb - 200, 180, 0.35f);
        var houses = s.Land(Box(0, kerb - 420, Scene.Width, 420));
        Terraces(houses, kerb);
        var street = s.Cobbled(Box(0, kerb, Scene.Width, Scene.Height - kerb), d.Pick<Colour>(0xD9AE8C, 0xC9A7B4));
        // The pavement strip is 40 deep and its shadow takes the last 8, from kerb + 32 to kerb +
        // 40, so the strip's depth and the shadow's offset change together.
        street.Pen.Fill(Box(0, kerb, Scene.Width, 40), Cream.Darker(0.15f)).Cast(Box(0, kerb + 32, Scene.Width, 8));

        // The two strings of pennants are turned opposite ways, -8 here and 10 on the next line,
        // so that they slant against each other instead of running parallel.
        s.Front().Put(new Pennants(8), 260, 40, 560).Turned(-8);
        s.Front().Put(new Pennants(7), 800, 60, 520).Turned(10);
        street.Put(new ParadeElephant(), d.Between(590, 620), 1150, 600);
        street.Put(new BandWagon(), 210, 960, 380);
        street.Put(new StiltWalker(), 978, 1120, 420, flip: true);
        street.Put(new Clown(ClownAct.Confetti), 180, 1300, 260);
        street.Put(new CircusBandsman(0), 880, 1320, 240, flip: true);
        street.Put(new Stroller(Carrying.Balloon, child: true), 380, 1320, 170);
        street.Put(new Stroller(), 470, 830, 160);
        street.Put(new Stroller(Carrying.Candyfloss, child: true), 530, 832, 110, flip: true);
        street.Put(new Dachshund(), 660, 1320, 100);
        street.Put(new StreetLamp(), 40, 840, 260);
        street.Put(new Unicyclist(), 930, 1000, 220, flip: true);
        street.Put(new Acrobat(2), 330, 1110, 200);
        street.Put(new Stroller(Carrying.Balloon, child: true), 990, 840, 120, flip: true);
        street.Put(new Juggler(), 90, 1080, 190);
        street.Rows(980, 1240).Scatter(4, 140, 210, new BallBalancer(), new CircusMonkey(), new PlateSpinner(), new BassDrum());
        street.Rows(820, 900).Columns(620, 1000).Scatter(3, 100, 120, new Stroller(), new CircusPoster(), new Stroller(child: true));
        street.Rows(1240, 1330).Scatter(7, 90, 120, new Pigeon(), new BalloonBunch(), new ConfettiBucket(), new Lollipop(), new SnareDrum(), new Cat(), new MagicHat(), new BalloonDog());
        houses.Put(new WashingLine(), d.Between(480, 560), kerb - 250, 240);
        houses.Put(new ShopSign(ShopSign.Teacup), 170, kerb - 170, 130);
        houses.Put(new ShopSign(ShopSign.Pretzel), 870, kerb - 150, 85, flip: true);
        houses.Rows(kerb - 120, kerb - 20).Scatter(3, 90, 100, new FlowerUrn(), new Cat(), new Geranium());
        sky.Put(new HotAirBalloon(), d.Between(700, 880), 250, 140);
        // Only the motif depends on the palette: a dark one gets a firework, otherwise a kite. The
        // x position is drawn in both cases, so the number of draws from the dice is the same by
        // night and by day.
        sky.Put(s.Palette.IsDark ? new Firework() : new Kite(), d.Between(160, 300), 230, 150);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Scatter(2, 90, 80, new Swift());
    }

    /// <summary>Looking up into the dome, where a flyer lets go of her bar and the catcher reaches out for her.</summary>
    private static void HighTrapeze(Scene s)
    {
        var d = s.Dice;
        // Here the rim sits low so the dome fills most of the picture. At its lowest, 1140, the
        // valance ends at 1176, 4 above the stands' top at 1180. Beams stop at 1140, that same
        // lowest rim.
        var air = Dome(s, d.Between(1110, 1140), d.Pick(Blue, Plum, Red));
        Beams(air, 120, 1140);
        // The deck heights 620 and 560 are repeated as the y of the wire walker, the acrobat and
        // the lamp below. Change a deck and its performers must get the same number, or they float
        // above it or sink through it.
        var left = Platform(s, -20, 200, 620);
        var right = Platform(s, 830, 1044, 560);
        var stands = Stands(s, 1180, 1380);

        // The ranges for flyer and catcher are kept apart so the reach between them survives the
        // draw: 330 to 370 against 680 to 720 leaves between 310 and 390.
        air.Put(new TrapezeFlyer(), d.Between(330, 370), 20, 640);
        air.Put(new TrapezeFlyer(catcher: true), d.Between(680, 720), 10, 520);
        left.Put(new WireWalker(), 80, 620, 230);
        right.Put(new Acrobat(0), 930, 560, 200, flip: true);
        right.Put(new RingLamp(), 1000, 560, 110, flip: true);
        air.Put(new Clown(ClownAct.Tumble), 520, 980, 170);
        air.Put(new AerialSilks(), 730, 1050, 380);
        air.Put(new Cannonballer(), 480, 780, 230);
        air.Put(new AerialHoop(), 300, 900, 270);
        air.Put(new Pennants(7), 512, 100, 520);
        air.Rows(700, 1000).Scatter(7, 100, 140, new BalloonBunch(), new StripedBall(), new Rosette(), new Pennants(5), new HoopStack(), new JugglingClubs(), new BalloonDog());
        // Elsewhere the front row stands at the foot of the stands. Here the foot is 1380 and the
        // striped barrier begins 26 above it at 1354, so 1344 sets the children 10 above the
        // barrier's top edge.
        FrontRow(stands, 1344);
        stands.Rows(1200, 1340).Scatter(3, 120, 150, new CircusMonkey(), new BassDrum(), new Juggler(), new FeatherFan(), new ConfettiBucket());
        stands.Rows(1210, 1330).Scatter(8, 90, 120, new BalloonBunch(), new Lollipop(), new PopcornBox(), new Stroller(child: true), new MagicHat(), new Megaphone(), new Pennants(4), new Stroller(Carrying.Balloon, child: true));
    }

    /// <summary>The clowns' little car bursting through the curtain, spilling clowns and confetti across the ring.</summary>
    private static void ClownCarAct(Scene s)
    {
        var d = s.Dice;
        Dome(s, d.Between(250, 280), d.Pick(Red, Blue));
        // The back wall runs down to 760 while the ring starts at 740, so they overlap by 20 and
        // no strip of dome shows between them.
        var entrance = Entrance(s, 300, 760);
        var ring = s.Land(Box(0, 740, Scene.Width, 700));
        ring.Pen.Fill(ring.Land.Outline, Down(Sawdust, Sawdust.Darker(0.15f))).With(Grounds.Specks(d, ring.Bounds, 300, 3.4f), Wood.Alpha(0.35f))
            .With(Oval(512, 1020, 420, 170), Lamplight.Alpha(0.3f));
        // The kerb's top edge is a shallow arc, from 1250 at the sides up to 1226 in the middle.
        // The cream stripes start at 1200, above the highest point of the arc, so they reach the
        // edge all the way along.
        var kerb = s.Land(Below(-40, 1250, 512, 1226, 1064, 1250));
        kerb.Pen.Fill(kerb.Land.Outline, Red).With(Many(12, i => Box(i * 96 - 20, 1200, 48, 200)), Cream).With(Box(0, 1280, Scene.Width, 80), Plum.Darker(0.5f)).Shade(0.05f, 0.2f);
        // The discs are 68 across and 80 apart, leaving gaps of 12; the last is centred on 1050,
        // so the row runs beyond the right-hand edge.
        kerb.Pen.Fill(Many(14, i => Circle(i * 80 + 10, 1340, 34)), Ink.Darker(0.2f));

        ring.Put(new ClownCar(), d.Between(490, 530), 1070, 560);
        ring.Put(new Clown(ClownAct.Tumble), 520, 560, 160);
        entrance.Put(new CircusBandsman(1), 200, 560, 150);
        entrance.Put(new CircusBandsman(2), 840, 560, 150, flip: true);
        entrance.Put(new PerformingSeal(0), 70, 560, 140);
        entrance.Put(new Acrobat(0), 960, 560, 130, flip: true);
        entrance.Put(new CircusPoodle(), 330, 560, 110);
        entrance.Put(new MagicHat(), 690, 560, 100);
        s.Front().Put(new TrapezeFlyer(), d.Between(160, 240), -20, 230);
        s.Front().Put(new AerialHoop(), 400, 150, 210);
        s.Front().Put(new Cannonballer(), 600, 215, 170);
        s.Front().Put(new Pennants(6), 700, 40, 520);
        ring.Put(new Clown(ClownAct.Confetti), 130, 1240, 300);
        ring.Put(new Clown(ClownAct.Bow), 890, 1220, 260, flip: true);
        ring.Put(new Unicyclist(), 930, 960, 230, flip: true);
        ring.Put(new CircusPoodle(leaping: true), 100, 930, 150);
        ring.Put(new BallBalancer(), 830, 880, 170, flip: true);
        ring.Rows(860, 1120).Scatter(3, 140, 200, new CircusCannon(), new Juggler(), new PlateSpinner());
        ring.Rows(1090, 1230).Columns(230, 800).Scatter(6, 100, 130, Props(1));
        ring.Rows(780, 900).Scatter(4, 90, 110, Props(2));
        kerb.Rows(1260, 1330).Scatter(5, 90, 110, new CircusMonkey(), new BalloonDog(), new Stroller(Carrying.Candyfloss, child: true), new BassDrum(), new Stroller(Carrying.Balloon, child: true),
            new FeatherFan(), new Rosette(), new Tambourine());
    }

    /// <summary>High on the wire between the masts: a walker with her parasol, and a juggler crossing on one wheel.</summary>
    private static void HighWire(Scene s)
    {
        // The wire's height is drawn once and reused for the rope, both platform decks and the
        // performers on them, which keeps feet, rope and decks level for any draw. Use the
        // variable, not a number, for anything else that stands up there.
        var (d, wire) = (s.Dice, s.Dice.Between(670, 700));
        var air = Dome(s, d.Between(300, 330), d.Pick(Blue, Red, Violet));
        var stands = Stands(s, 360, 590);
        var ring = Ring(s, 512, 1060, 560, 240);
        // The rope is 10 thick and centred on the wire height, so its underside is at wire + 5,
        // which is exactly where the shadow strip starts.
        var rope = s.Land(Box(0, wire - 5, Scene.Width, 10));
        rope.Pen.Fill(Box(0, wire + 5, Scene.Width, 8), s.Palette.Shadow.Exact.Alpha(0.25f));
        rope.Pen.Fill(rope.Land.Outline, Down(Cream, Steel)).Shine(0.5f);
        var left = Platform(s, -20, 150, wire);
        var right = Platform(s, 874, 1044, wire);
        var net = s.Land(Box(0, 850, Scene.Width, 40));
        // The mesh is 40 crosses, each 30 wide and set 28 apart, so neighbours overlap by 2 and
        // the net has no gaps. Forty steps of 28 make 1120, enough to pass the right-hand edge.
        net.Pen.Fill(Box(0, 840, Scene.Width, 60), Cream.Alpha(0.25f)).Lines(Many(40, i => Many(Line(i * 28, 840, i * 28 + 30, 900), Line(i * 28 + 30, 840, i * 28, 900))), Cream.Alpha(0.45f), 2);

        // The ranges keep the two performers from meeting: the walker gets no further than 340 and
        // the cyclist no nearer than 640, at least 300 apart.
        rope.Put(new WireWalker(), d.Between(290, 340), wire, 460);
        rope.Put(new Unicyclist(), d.Between(640, 700), wire, 470, flip: true);
        left.Put(new Acrobat(3), 70, wire, 190);
        right.Put(new RingLamp(), 960, wire, 130, flip: true);
        air.Put(new Pennants(6), 512, 60, 400);
        ring.Put(new Ringmaster(), 512, 1160, 240);
        ring.Put(new StarTub(), 300, 1070, 130);
        ring.Put(new CircusPoodle(), 300, 990, 110);
        ring.Put(new StarTub(tall: true), 760, 1120, 160);
        ring.Put(new Clown(ClownAct.Horn), 160, 1200, 200);
        ring.Put(new CircusPoodle(leaping: true), 640, 1000, 140);
        ring.Put(new PerformingSeal(0), 900, 1250, 170, flip: true);
        FrontRow(stands, 590);
        ring.Rows(960, 1300).Scatter(4, 130, 190, new BallBalancer(), new CircusMonkey(), new BalloonDog(), new PlateSpinner());
        ring.Rows(940, 1320).Scatter(10, 90, 130, Props());
        FillStands(stands);
    }

    /// <summary>The horses rehearsing in the paddock behind the wagons, a rider standing tall on the grey as the trainer calls the turns.</summary>
    private static void Liberty(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(470, 520));
        var sky = s.Sky(horizon);
        // The three grounds step down from the horizon by 10, 110 and 200 while their haze falls
        // from 0.4 to 0.15 to none, so distance reads as paleness. A further layer should fit both
        // sequences.
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 60, 26), haze: 0.4f);
        var camp = s.Meadow(s.Slope(horizon + 110, horizon + 80, 12), haze: 0.15f);
        var field = s.Meadow(s.Slope(horizon + 200, horizon + 190, 8));
        var (cx, cy, rx, ry) = (512f, 930f, 500f, 250f);
        // Polar takes a single radius, so the ellipse is made by taking 19 points on a circle of
        // radius 1 and stretching their offsets from the centre by rx and ry. SelectMany flattens
        // the points to x, y, x, y, so an even index is an x and an odd one a y; that holds only
        // while Polar yields exactly two numbers for each point.
        var fence = Many(Curve([.. Enumerable.Range(0, 19).SelectMany(i => Polar(cx, cy, 1, i * 10 - 90)).Select((v, i) => i % 2 == 0 ? cx + (v - cx) * rx : cy + (v - cy) * ry)]));
        field.Pen.Fill(Oval(cx, cy, rx, ry), Down(Sawdust.Lighter(0.15f), Sawdust.Darker(0.12f))).With(Grounds.Specks(d, new(cx - rx, cy - ry, cx + rx, cy + ry), 220, 3), Wood.Alpha(0.35f))
            .Lines(Oval(cx, cy + 20, rx * 0.7f, ry * 0.66f), Wood.Darker(0.2f).Alpha(0.25f), 16);
        // The rails are the fence curve lifted by 34 and 64. The posts drawn next begin 80 above
        // the ring's edge and end 4 below it, so both rails fall within a post's height.
        field.Pen.Stroke(fence.Moved(0, -34), White, 7);
        field.Pen.Stroke(fence.Moved(0, -64), White, 7);
        // Posts follow the far half of the ellipse. With i = 0 the angle is pi, the left end at
        // 12, 930; i = 8 gives the top at 512, 680; i = 16 gives the right end at 1012, 930. The
        // 16f matters: integer division would put every post but the last at the left end.
        field.Pen.Fill(Many(17, i => Box(cx + MathF.Cos(MathF.PI * (1 + i / 16f)) * rx - 5, cy + MathF.Sin(MathF.PI * (1 + i / 16f)) * ry - 80, 10, 84, 3)), Cream.Darker(0.1f)).Shine(0.3f);
        // The near edge of the ring. In an SVG arc from left to right, a sweep flag of 0 passes
        // through the bottom, so this completes the ellipse whose far half carries the fence.
        // Invariant formatting keeps a decimal comma out of the path whatever the machine's
        // culture.
        field.Pen.Stroke(Svg(FormattableString.Invariant($"M{cx - rx} {cy}A{rx} {ry} 0 0 0 {cx + rx} {cy}")), Cream.Darker(0.15f), 12);

        hills.Columns(0, 1024).Row(90, 30, 14, new Tree(), new Pine(), new Tree(), new Cypress(), new Tree());
        camp.Put(new CircusTent(), d.Between(640, 720), horizon + 120, 340);
        camp.Put(new CircusWagon(2), 170, horizon + 130, 200);
        camp.Put(new CircusWagon(0), 380, horizon + 140, 190, flip: true);
        camp.Put(new WashingLine(), 930, horizon + 130, 150);
        field.Put(new BarebackRider(), d.Between(440, 520), 1000, 560);
        field.Put(new CircusHorse(rearing: true), 800, 880, 350, flip: true);
        field.Put(new CircusHorse(), 190, 860, 290);
        field.Put(new Ringmaster(), 130, 1230, 270);
        field.Put(new Acrobat(2), 880, 1200, 230);
        field.Put(new CircusPoodle(leaping: true), 690, 1230, 150);
        field.Put(new StarTub(), 560, 1160, 120);
        field.Rows(1190, 1330).Scatter(7, 100, 130, new Barrel(), new Bucket(), new Flowers(), new Rosette(), new HoopStack(), new Bush(), new Megaphone(), new Cat(), new Pigeon(), new Dachshund());
        camp.Rows(horizon + 140, horizon + 190).Scatter(3, 90, 110, new Ewe(), new Lantern(), new Fingerpost());
        sky.Scatter(3, 220, 160, new Cloud());
        sky.Scatter(3, 90, 80, new Swift());
    }

    /// <summary>Sea lions on their steps beside a splashing pool, balancing balls and honking a tune.</summary>
    private static void SealShow(Scene s)
    {
        var d = s.Dice;
        var air = Dome(s, d.Between(360, 400), d.Pick(Blue, Teal));
        var stands = Stands(s, 440, 700);
        var deck = s.Land(Box(0, 700, Scene.Width, 700));
        // Tiles are drawn as two sets of thin lines, 64 apart down the deck and 90 apart across
        // it, the upright ones running the deck's full 700.
        deck.Pen.Fill(deck.Land.Outline, Down(Azure.Lighter(0.3f), Steel)).With(Many(10, i => Box(0, 740 + i * 64, Scene.Width, 3)), White.Alpha(0.4f))
            .With(Many(12, i => Box(i * 90, 700, 3, 700)), White.Alpha(0.3f));
        // The pool is wider than the picture: 560 either side of 512 goes 48 past the left edge,
        // so its ends are cut off. The white rim on the next line repeats the same four numbers
        // and has to match them.
        var pool = s.Water(Oval(512, 1200, 560, 170));
        pool.Pen.Stroke(Oval(512, 1200, 560, 170), White, 18);

        // Put returns a handle to the placed motif, and PutOn sets the seal relative to it, so
        // this pair can be moved by changing the tub alone. The tubs at 250 and 790 have no such
        // link; their seals are placed separately, 70 higher.
        var steps = deck.Put(new StarTub(tall: true), 512, 900, 230);
        deck.PutOn(steps, new PerformingSeal(0), 0, -150, 320);
        deck.Put(new StarTub(), 250, 960, 170);
        deck.Put(new PerformingSeal(1), 250, 890, 220);
        deck.Put(new StarTub(), 790, 960, 115);
        deck.Put(new PerformingSeal(2), 790, 890, 230, flip: true);
        deck.Put(new Acrobat(0), 920, 1040, 240, flip: true);
        pool.Put(new StripedBall(), 300, 1200, 140);
        pool.Put(new Seal(), 720, 1220, 170, flip: true);
        pool.Rows(1150, 1280).Scatter(2, 100, 120, new BeachBall(), new LifeRing(), new StripedBall());
        air.Put(new AerialHoop(), d.Between(740, 820), 200, 230);
        deck.Put(new BallBalancer(), 100, 1060, 240);
        deck.Rows(900, 1060).Scatter(4, 130, 180, new CircusMonkey(), new Bucket(), new BalloonDog(), new PlateSpinner(), new FishCrate());
        deck.Rows(740, 860).Scatter(6, 90, 110, Props(1));
        deck.Rows(960, 1060).Scatter(6, 100, 120, Props(2));
        air.Put(new TrapezeFlyer(), d.Between(220, 280), 40, 260);
        stands.Put(new CircusBandsman(0), 80, 690, 180);
        stands.Put(new CircusBandsman(2), 350, 690, 170);
        stands.Put(new BassDrum(), 690, 690, 150);
        stands.Put(new CircusBandsman(1), 870, 690, 180, flip: true);
        air.Put(new AerialSilks(), d.Between(440, 560), 330, 300);
        air.Scatter(3, 110, 130, new Rosette(), new Pennants(5), new BalloonBunch());
        FillStands(stands);
    }

    /// <summary>The circus train drawing into a country halt, the elephant waving from her car.</summary>
    private static void TrainArrival(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(500, 560));
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 60, 30), haze: 0.4f);
        var field = s.Meadow(s.Slope(horizon + 120, horizon + 90, 14), haze: 0.15f);
        // The track bed covers 880 to 990 and the platform starts at 990, so they meet exactly.
        // The rails are laid at 960 and the whole train stands at 964.
        var bed = s.Land(Box(0, 880, Scene.Width, 110));
        bed.Pen.TrackAcross(960, 1.2f);
        var platform = s.Masonry(Box(0, 990, Scene.Width, 360), Steel.Mix(Straw, 0.4f));
        platform.Pen.Fill(Box(0, 990, Scene.Width, 18), Cream).With(Many(22, i => Box(i * 48, 990, 24, 18)), Gold);

        hills.Columns(0, 1024).Row(90, 30, 14, new Tree(), new Cottage(), new Pine(), new Tree(), new Cypress());
        field.Put(new CircusTent(), 820, horizon + 200, 300);
        field.Put(new StationHouse(), 160, horizon + 230, 260);
        field.Put(new TentRaising(), 520, horizon + 160, 240);
        // The train is four separate motifs on one line. All are flipped, with the engine furthest
        // right at 890 and the cars behind it at 610, 320 and 40, steps of 280 or 290 against a
        // car size of 290. Resize or shift one and the rest need moving to keep the couplings
        // closed.
        bed.Put(new Locomotive(), 890, 964, 300, flip: true);
        bed.Put(new CircusRailcar(0), 610, 964, 290, flip: true);
        bed.Put(new CircusRailcar(1), 320, 964, 290, flip: true);
        bed.Put(new CircusRailcar(2), 40, 964, 290, flip: true);
        platform.Put(new CostumeTrunk(), 150, 1190, 200);
        platform.Put(new Strongman(overhead: false), 380, 1300, 300);
        platform.Put(new Clown(ClownAct.Bow), 640, 1320, 280);
        platform.Put(new Stroller(Carrying.Balloon, child: true), 820, 1300, 190, flip: true);
        platform.Put(new PlatformClock(), 930, 1010, 250);
        platform.Rows(1050, 1330).Scatter(6, 90, 130, new Luggage(), new Luggage(wheeled: true), new CircusPoster(), new Dachshund(), new JugglingClubs(), new HoopStack());
        field.Rows(horizon + 130, horizon + 260).Scatter(4, 90, 110, new Ewe(), new Bush(), new Fingerpost(), new Flowers());
        sky.Scatter(3, 220, 160, new Cloud());
        sky.Scatter(2, 90, 80, new Swift());
    }

    /// <summary>First light over the meadow, with the big top hauled up its poles and the wagons drawn round.</summary>
    private static void TentsAtDawn(Scene s)
    {
        // The horizon must stay well above 860, because a scatter band below runs from horizon +
        // 140 down to 1000. At the lowest draw, 660, that band is 800 to 1000.
        var (d, horizon) = (s.Dice, s.Dice.Between(600, 660));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(140, 200), left: 500);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 40, 24), haze: 0.35f);
        var meadow = s.Meadow(s.Slope(horizon + 90, horizon + 60, 16));

        hills.Columns(0, 1024).Row(80, 40, 14, new Tree(), new Pine(), new Tree(), new Cypress());
        meadow.Put(new TentRaising(), d.Between(480, 540), 1000, 780);
        meadow.Put(new CircusWagon(2), 130, horizon + 170, 240);
        meadow.Put(new CircusWagon(0), 900, horizon + 160, 230, flip: true);
        meadow.Put(new TentHand(hammering: true), 170, 1180, 280);
        meadow.Put(new TentHand(hammering: false), 830, 1210, 270, flip: true);
        meadow.Put(new ParadeElephant(), 600, 1280, 300, flip: true);
        meadow.Put(new WashingLine(), 120, 1000, 220);
        meadow.Put(new CircusPoodle(), 360, 1300, 110);
        meadow.Rows(1000, 1260).Scatter(4, 140, 200, new CircusCannon(), new TargetWheel(), new Juggler(), new BallBalancer(), new CircusMonkey());
        meadow.Rows(horizon + 140, 1000).Scatter(4, 90, 120, new CircusHorse(), new Bush(), new Ewe(), new Barrel(), new CircusWagon(1), new Bucket());
        meadow.Rows(1100, 1330).Scatter(7, 90, 130, new Flowers(), new CostumeTrunk(), new HoopStack(), new Lantern(), new JugglingClubs(), new Dumbbell(), new Luggage(), new BalloonDog(),
            new StarTub(), new StripedBall(), new SnareDrum());
        sky.Put(new HotAirBalloon(), d.Between(720, 900), 200, 130);
        sky.Put(new HotAirBalloon(), d.Between(420, 520), 260, 200);
        sky.Scatter(3, 220, 160, new Cloud());
        sky.Scatter(3, 90, 80, new Swift(), new Songbird());
    }

    /// <summary>Inside the dressing wagon: the lit mirror, the costume rail, and the troupe getting ready.</summary>
    private static void Backstage(Scene s)
    {
        var d = s.Dice;
        var wall = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        // The type argument is needed because the values are integer literals: left to inference,
        // Pick would return an int, which has no Darker or Lighter for the fills below.
        var paper = d.Pick<Colour>(0xE8B7A4, 0xB9C9E0, 0xE6D29A);
        wall.Pen.Fill(wall.Land.Outline, Down(paper, paper.Darker(0.25f))).With(Many(13, i => Box(i * 84, 0, 42, Scene.Height)), paper.Lighter(0.3f).Alpha(0.4f));
        // The ceiling board hangs to 90 at the sides and bows in the middle. The curve's control
        // point is at 140, but a quadratic curve goes only halfway to it, so the lowest point is
        // 115. The path has the width 1024 written into it.
        wall.Pen.Fill("M0 0H1024V90Q512 140 0 90Z", Wood.Darker(0.2f)).Shine(0.2f);
        wall.Pen.Window(Arch(420, 150, 180, 220), Gold);
        var floor = s.Boards(880, Wood);

        wall.Put(new Pennants(7, lamps: true), 512, 110, 700);
        wall.Put(new Rosette(), 80, 260, 140);
        wall.Put(new Tambourine(), 965, 600, 110);
        wall.Put(new CircusPoster(), 160, 640, 240);
        // The shelves run from 30 to 390 and from 640 to 1000, leaving the middle free for the
        // window, which spans 420 to 600. Widening a shelf towards the centre uses up margins of
        // 30 and 40.
        var shelf = s.Shelf(30, 390, 330, Wood.Darker(0.1f));
        shelf.Row(110, 14, 2, new Luggage(), new FeatherFan(), new Lantern(), new ClownShoes());
        var high = s.Shelf(640, 1000, 390, Wood.Darker(0.1f));
        high.Row(100, 16, 2, new MagicHat(), new JugglingClubs(), new SnareDrum(), new PopcornBox());
        floor.Put(new DressingTable(), d.Between(680, 740), 1030, 560);
        floor.Put(new CostumeRail(), 240, 1000, 440);
        floor.Put(new Clown(ClownAct.Horn), 470, 1180, 310);
        floor.Put(new Acrobat(1), 880, 1300, 280);
        floor.Put(new CostumeTrunk(), 180, 1300, 230);
        floor.Put(new Unicyclist(), 720, 1340, 250);
        floor.Put(new Ringmaster(), 610, 1190, 240, flip: true);
        floor.Put(new BalloonBunch(), 425, 905, 250);
        floor.Put(new Dachshund(), 330, 1330, 110);
        floor.Put(new Strongman(overhead: false), 360, 1000, 240);
        floor.Put(new Acrobat(0), 60, 1120, 230);
        floor.Put(new PerformingSeal(1), 960, 1060, 170, flip: true);
        floor.Rows(1040, 1330).Scatter(10, 95, 140, new CircusPoodle(), new Cat(), new HoopStack(), new StripedBall(), new Dumbbell(), new StarTub(), new ConfettiBucket(), new Lollipop(), new Barrel(),
            new TargetWheel(), new BassDrum(), new CircusMonkey(), new BalloonDog());
        wall.Rows(420, 560).Scatter(1, 110, 140, new BrassHorn(0), new BrassHorn(1), new BrassHorn(2));
    }

    /// <summary>The queue winding to the ticket booth at dusk, the big top glowing behind.</summary>
    private static void TicketQueue(Scene s)
    {
        // The scatter band from horizon + 240 to 1000 limits this range: at 700 it is only 60
        // deep, and a horizon of 760 would leave nothing of it.
        var (d, horizon) = (s.Dice, s.Dice.Between(640, 700));
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 50, 24), haze: 0.4f);
        var lot = s.Meadow(s.Slope(horizon + 40, horizon + 30, 10));
        lot.Trail(Blob(300, 1400, 360, 1100, 560, 900, 760, 860, 900, 900, 800, 1000, 620, 1160, 640, 1400), s.Palette.Sand.Mix(Wood, 0.3f));

        hills.Columns(0, 1024).Row(80, 40, 14, new Tree(), new Pine(), new Tree());
        lot.Put(new CircusTent(), d.Between(560, 640), horizon + 210, 780);
        lot.Put(new TicketBooth(), 200, 1040, 430);
        lot.Put(new Pennants(6, lamps: true), 240, horizon - 80, 420).Turned(-10);
        // The queue is these four strollers in order. From the booth at 200 they step right and
        // down the picture, 420 to 770 across and 1120 to 1300 down, following the trail; a
        // newcomer to the queue belongs on that line.
        lot.Put(new Stroller(), 420, 1120, 230);
        lot.Put(new Stroller(Carrying.Balloon, child: true), 540, 1170, 190, flip: true);
        lot.Put(new Stroller(), 640, 1260, 260, flip: true);
        lot.Put(new Stroller(Carrying.Candyfloss, child: true), 770, 1300, 180);
        lot.Put(new PopcornCart(), 900, 1110, 250, flip: true);
        lot.Put(new CircusPoster(), 100, 1300, 200);
        lot.Put(new StiltWalker(), 950, 1330, 380, flip: true);
        lot.Put(new TorchStand(), 330, 980, 190);
        lot.Rows(horizon + 240, 1000).Scatter(4, 90, 110, new CircusWagon(0), new Stroller(child: true), new Dachshund(), new BalloonBunch());
        lot.Rows(1180, 1330).Scatter(6, 90, 120, new Lollipop(), new PopcornBox(), new Pigeon(), new Rosette(), new ConfettiBucket(), new FeatherFan(), new ClownShoes(), new Cat());
        sky.Scatter(3, 220, 160, new Cloud());
        sky.Scatter(2, 160, 130, new HotAirBalloon());
    }

    /// <summary>The band's wagon rolling onto the village green, the horse in plumes and the children dancing behind.</summary>
    private static void BandOnTheGreen(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(520, 580));
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 70, 30), haze: 0.4f);
        var village = s.Meadow(s.Slope(horizon + 90, horizon + 60, 10), haze: 0.2f);
        var green = s.Meadow(s.Slope(horizon + 260, horizon + 240, 16));
        // The road keeps the same depth, 180, from edge to edge (1120 to 1300 on the left, 980 to
        // 1160 on the right) while falling 140 towards the left. Its ends lie outside the picture
        // so they can't be seen.
        green.Trail(Poly(-20, 1120, 1044, 980, 1044, 1160, -20, 1300), s.Palette.Sand.Mix(Wood, 0.25f));

        hills.Columns(0, 1024).Row(90, 30, 14, new Tree(), new Pine(), new Tree(), new Cypress());
        village.Columns(0, 1024).Row(150, 8, 14, new Cottage(), new Tree(), new TimberHouse(), new ShutteredHouse(), new Tree());
        var wagon = green.Put(new BandWagon(), d.Between(420, 470), 1160, 640);
        // The wagon's x is drawn, so the monkey is placed by offset from the wagon's handle. Fixed
        // coordinates would leave it beside the roof for some draws.
        green.PutOn(wagon, new CircusMonkey(), -90, -326, 110);
        green.Put(new CircusTent(), 900, 730, 220);
        green.Put(new CircusHorse(), 850, 1080, 320);
        green.Put(new CircusBandsman(1), 110, 1250, 250);
        green.Put(new CircusBandsman(0), 220, 1330, 230);
        green.Put(new Acrobat(2), 700, 1320, 230);
        green.Put(new Stroller(Carrying.Balloon, child: true), 880, 1320, 190, flip: true);
        green.Put(new Tree(), 80, horizon + 300, 300);
        green.Put(new Clown(ClownAct.Horn), 560, 1330, 200);
        green.Rows(1000, 1260).Scatter(5, 140, 200, new BassDrum(), new Juggler(), new BalloonDog(), new CircusBandsman(2));
        green.Rows(horizon + 280, 1000).Columns(180, 1000).Scatter(4, 90, 120, new Stroller(), new Stroller(child: true), new Dachshund(), new Bush());
        green.Rows(1200, 1330).Scatter(5, 90, 110, new Flowers(), new Lollipop(), new ConfettiBucket(), new Pigeon(), new SnareDrum());
        s.Front().Put(new Pennants(8), 512, 30, 900);
        sky.Put(new HotAirBalloon(), d.Between(160, 260), 330, 170);
        sky.Put(s.Palette.IsDark ? new Firework() : new Kite(), d.Between(720, 820), 300, 140);
        sky.Scatter(3, 220, 160, new Cloud());
        sky.Scatter(3, 90, 80, new Swift());
    }

    /// <summary>The lot after dark: the fire-eater's plume, stilt-walkers against the stars, and the torches round the wagons.</summary>
    private static void FireLot(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(700, 740));
        var sky = s.Sky(horizon);
        var hills = s.Meadow(s.Slope(horizon + 10, horizon - 40, 20), haze: 0.5f);
        var lot = s.Ground(s.Slope(horizon + 60, horizon + 40, 10), s.Palette.Sand.Mix(Bark, 0.45f));
        // The firelight is centred at 512, while the fire-eater's x is drawn from 480 to 540, so
        // the two are never more than 32 apart. Widen that range and the glow should take its x
        // from the same draw.
        lot.Pen.Glow(512, 1150, 520, Orange, 0.35f);

        hills.Put(new CircusTent(), d.Between(300, 380), horizon + 20, 360);
        hills.Put(new TicketBooth(), 700, horizon + 20, 190);
        sky.Scatter(2, 120, 110, new BalloonBunch());
        lot.Put(new CircusWagon(1), 850, horizon + 200, 330, flip: true);
        lot.Put(new CircusWagon(2), 140, horizon + 180, 280);
        lot.Put(new FireEater(), d.Between(480, 540), 1210, 460);
        lot.Put(new StiltWalker(), 170, 1200, 580);
        lot.Put(new StiltWalker(), 880, 1300, 440, flip: true);
        lot.Put(new TorchStand(), 330, 1000, 260);
        lot.Put(new TorchStand(), 720, 1020, 240);
        lot.Put(new Strongman(), 700, 1320, 260, flip: true);
        lot.Put(new Acrobat(1), 330, 1330, 220);
        lot.Put(new Unicyclist(), 930, 1000, 240, flip: true);
        // Figures in the distance are placed from the horizon and those in front at fixed heights,
        // so a new draw moves the background crowd with the ground it stands on.
        lot.Put(new PopcornCart(), 600, horizon + 160, 170);
        lot.Put(new Stroller(Carrying.Balloon, child: true), 420, horizon + 210, 150);
        lot.Put(new Stroller(), 240, horizon + 230, 170, flip: true);
        lot.Put(new CircusPoodle(leaping: true), 100, 1320, 140);
        lot.Put(new TentHand(hammering: false), 520, horizon + 240, 150);
        lot.Put(new Stroller(Carrying.Candyfloss, child: true), 700, horizon + 260, 130, flip: true);
        lot.Put(new Clown(ClownAct.Tumble), 640, 720, 150);
        lot.Rows(horizon + 120, 1000).Columns(300, 760).Scatter(4, 90, 120, new Stroller(), new Stroller(child: true), new HoopStack(), new Barrel());
        // The spread joins two extra motifs to the full set from Props in one list, which gives 15
        // candidates: 6 from the first half, 7 from the second, and the lantern and cat.
        lot.Rows(1200, 1330).Scatter(8, 90, 120, [new Lantern(), new Cat(), .. Props()]);
        s.Front().Put(new Pennants(7, lamps: true), 512, 40, 900);
        sky.Scatter(2, 200, 150, new Cloud());
    }

    /// <summary>Shop fronts along the far kerb of a street, with lit windows and awnings.</summary>
    private static void Terraces(Region houses, float kerb)
    {
        var (p, d) = (houses.Pen, houses.Scene.Dice);
        // Houses are 150 wide and start 20 outside the left edge. For a width of 1024 the loop
        // makes seven, the last from 880 to 1030, so the terrace covers both edges.
        for (var x = -20f; x < Scene.Width; x += 150)
        {
            var (top, paint) = (kerb - d.Between(300, 400), d.Pick(Pastels));
            p.Fill(Box(x, top, 150, kerb - top), Down(paint, paint.Darker(0.15f))).Cast(Box(x + 130, top, 20, kerb - top), 0.18f);
            p.Fill(Poly(x - 6, top + 2, x + 75, top - d.Between(40, 70), x + 156, top + 2), d.Pick(Brick, Slate, Terra)).Shade(0.2f);
            // Four windows, two by two: i % 2 picks the column and i / 2, by integer division, the
            // row. The lower pair ends 186 below the roof line. In the lowest house, 300 high,
            // that is 114 above the kerb, just 4 clear of the awning at 110, so the minimum height
            // can't drop without moving these.
            p.Glazing(Many(4, i => Box(x + 24 + i % 2 * 62, top + 40 + i / 2 * 90, 40, 56, 4)));
            // The awning is 130 wide, in five repeats of 26 with a cream half of 13. It ends 84
            // above the kerb, and the shop window below it starts at 80.
            p.Fill(Box(x + 10, kerb - 110, 130, 26), d.Pick(Brights)).With(Many(5, i => Box(x + 10 + i * 26, kerb - 110, 13, 26)), Cream);
            p.Glazing(Box(x + 20, kerb - 80, 110, 80, 3));
        }
    }

    private static readonly Colour Terra = Fittings.Terracotta;

    /// <summary>The inside of the big top: striped canvas rising to the king poles, edged by a scalloped valance at <paramref name="rim"/>.</summary>
    private static Region Dome(Scene s, float rim, Colour paint)
    {
        var dome = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        // The canvas panels meet at a point 900 above the rim. For rims up to 420 that is far
        // above the picture and the panels look nearly parallel; at 1140 it is at y 240, so the
        // point itself is in view.
        var (p, apex) = (dome.Pen, new SKPoint(512, rim - 900));
        var dark = paint.Darker(0.55f);
        p.Fill(dome.Land.Outline, Down(Ink.Darker(0.3f), dark, Plum.Darker(0.4f)))
            .With(Many(18, i => Poly(apex.X, apex.Y, -800 + i * 150, rim + 400, -725 + i * 150, rim + 400)), Down(paint.Darker(0.2f), paint.Darker(0.45f)))
            .With(Many(18, i => Poly(apex.X, apex.Y, -725 + i * 150, rim + 400, -700 + i * 150, rim + 400)), Cream.Alpha(0.12f));
        p.Glow(512, 120, 420, s.Palette.Sun, 0.25f);
        p.Stroke(Many(Line(140, -20, 140, rim + 20), Line(884, -20, 884, rim + 20)), Wood.Darker(0.3f), 18);
        // The rigging lines hang at 28 and 50 per cent of the rim's height, so they spread out
        // with a deeper dome: a rim of 400 puts their left ends at 112 and 200.
        p.Stroke(Many(Line(-20, rim * 0.28f, 1044, rim * 0.28f + 30), Line(-20, rim * 0.5f, 1044, rim * 0.5f - 20)), Straw.Darker(0.4f).Alpha(0.7f), 3);
        // Scallops are 68 apart with a half-width of 34, so they just touch. The centre is 12
        // below the rim and the half-height 24, which makes the valance end 36 below the rim;
        // callers place their stands with that in mind.
        var scallops = Many(16, i => Oval(i * 68 - 6, rim + 12, 34, 24));
        // The eight ovals at a step of 136 fall on every second scallop, giving alternate gold and
        // painted ones. The bulbs below use the scallops' own x formula, so a change of spacing
        // has to be made in all three places.
        p.Fill(Box(-10, rim - 30, Scene.Width + 20, 40) | scallops, Gold.Darker(0.1f)).With(Many(8, i => Oval(i * 136 - 6, rim + 12, 34, 24)), paint).Cast(Box(0, rim - 30, Scene.Width, 12), 0.3f);
        p.LightBulbs(16, 4, i => [i * 68 - 6, rim + 4]);
        // What comes back is only the band of air from 30 to 40 above the rim, which keeps
        // anything scattered on it directly, as in SealShow, clear of the valance.
        return dome.Rows(30, rim - 40);
    }

    /// <summary>Translucent beams of the spotlights, from the rigging to the ring.</summary>
    private static void Beams(Region land, float top, float foot)
    {
        var p = land.Pen;
        // Each pair is where a beam starts and where it lands. Beams widen from 28 at the top to
        // 340 at the foot, and all three overlap between 450 and 590; being translucent, they add
        // up to the brightest patch there.
        foreach (var (x, to) in new[] { (90f, 420f), (940f, 620f), (512f, 520f) })
        {
            p.Fill(Poly(x - 14, top, x + 14, top, to + 170, foot, to - 170, foot), Down(Lamplight.Alpha(0.22f), Lamplight.Alpha(0.06f)));
        }
    }

    /// <summary>Tiers of benches full of faces, between two heights.</summary>
    private static Region Stands(Scene s, float top, float foot)
    {
        var stands = s.Land(Box(0, top, Scene.Width, foot - top));
        var (p, d) = (stands.Pen, s.Dice);
        p.Fill(stands.Land.Outline, Down(Plum.Darker(0.55f), Plum.Darker(0.3f)));
        // The cast drops any part row: a height of 290 gives 5 rows and 200 gives 3. Below 52
        // there are no rows, and just the dark ground and barrier are drawn.
        var rows = (int)((foot - top) / 52);
        for (var r = 0; r < rows; r++)
        {
            var y = top + 34 + r * 52;
            // Faces grow by 1.4 with each row, so the lower benches look nearer. Spacing is 2.6
            // times the size, so a nearer row holds fewer people: the first, at size 11, has 36
            // across 1024.
            var size = 11 + r * 1.4f;
            p.Fill(Box(0, y + size * 0.9f, Scene.Width, 10), Wood.Darker(0.35f));
            // ToArray fixes the random jitter. The positions are read several times, for shoulders
            // and again for heads, and a lazy query would draw new numbers on each pass and part
            // the heads from their bodies. Odd rows shift sideways by one face size, so people sit
            // between those in front.
            var faces = Enumerable.Range(0, (int)(Scene.Width / (size * 2.6f)) + 1).Select(i => (X: i * size * 2.6f + d.Between(-4, 4) + r % 2 * size, Y: y + d.Between(-3, 3))).ToArray();
            p.Fill(Many(faces.Length, i => Box(faces[i].X - size, faces[i].Y + size * 0.6f, size * 2, size * 1.6f, size * 0.6f)), d.Pick(Brights).Darker(0.35f));
            p.Fill(Many(faces.Length, i => Circle(faces[i].X, faces[i].Y, size * 0.78f)), Peach.Darker(0.35f));
        }

        // The barrier is drawn after the rows and so covers whatever of the lowest one reaches
        // into the last 26 above the foot.
        p.Fill(Box(0, foot - 26, Scene.Width, 26), Red.Darker(0.2f)).With(Many(20, i => Box(i * 56, foot - 26, 28, 26)), Cream.Darker(0.2f));
        return stands;
    }

    /// <summary>The sawdust ring with its painted kerb, lit by a pool of spotlight.</summary>
    private static Region Ring(Scene s, float x, float y, float radiusX, float radiusY)
    {
        // The region is the oval together with everything below its centre line, so the ground in
        // front of the ring belongs to it and motifs can be scattered there down to the bottom
        // edge.
        var ring = s.Land(Oval(x, y, radiusX, radiusY) | Box(0, y, Scene.Width, Scene.Height - y));
        var (p, d) = (ring.Pen, s.Dice);
        p.Fill(ring.Land.Outline, Down(Plum.Darker(0.2f), Plum.Darker(0.45f)));
        // The floor is smaller than the kerb and set 16 lower, so the kerb shows 42 deep at the
        // back, 30 at the sides and 10 at the front.
        var floor = Oval(x, y + 16, radiusX - 30, radiusY - 26);
        // The 24 cream wedges are 7.5 degrees wide and 15 apart, making a full turn of equal
        // stripes. They reach twice the radius so that their straight ends lie beyond the oval.
        // The stripes run right to the centre, and the floor has to be filled afterwards to leave
        // only the kerb striped.
        p.Fill(Oval(x, y, radiusX, radiusY), Red).With(Many(24, i => Poly([x, y, .. Polar(x, y, radiusX * 2, i * 15), .. Polar(x, y, radiusX * 2, i * 15 + 7.5f)])), Cream).Shade(0.05f, 0.2f);
        p.Fill(floor, Down(Sawdust.Lighter(0.2f), Sawdust.Darker(0.1f))).With(Grounds.Specks(d, floor.Bounds, 260, 3), Wood.Alpha(0.35f))
            .With(Oval(x, y + 40, radiusX * 0.55f, radiusY * 0.45f), Lamplight.Alpha(0.35f)).With(Oval(x, y + 40, radiusX * 0.35f, radiusY * 0.3f), Lamplight.Alpha(0.3f));
        return ring;
    }

    /// <summary>A performers' platform high on a mast, whose deck is at <paramref name="deck"/>.</summary>
    private static Region Platform(Scene s, float left, float right, float deck)
    {
        var platform = s.Land(Box(left, deck, right - left, 26, 6));
        // A negative left edge marks a platform on the left side of the picture. The mast then
        // stands 40 in from its inner end: -20 to 200 puts it at 160, and 830 to 1044 puts it at
        // 870. A left-hand platform starting at 0 would be taken for a right-hand one.
        var mast = left < 0 ? right - 40 : left + 40;
        platform.Pen.Stroke(Line(mast, deck, mast, Scene.Height + 20), Cream.Darker(0.3f), 8);
        // The mast doubles as one side of the ladder and the other is drawn 30 to its left. Twelve
        // rungs, 60 apart, start 40 below the deck and end 700 below it.
        platform.Pen.Stroke(Many([.. Enumerable.Range(0, 12).Select(i => Line(mast - 30, deck + 40 + i * 60, mast, deck + 40 + i * 60)), Line(mast - 30, deck, mast - 30, Scene.Height + 20)]), Straw.Darker(0.3f), 4);
        // The deck is filled after the mast and ladder so that it covers their top ends.
        platform.Pen.Fill(platform.Land.Outline, Gold.Darker(0.1f)).Shine(0.3f).Cast(Box(left, deck + 16, right - left, 10));
        return platform;
    }

    /// <summary>The performers' entrance between velvet curtains, under the band's gallery.</summary>
    private static Region Entrance(Scene s, float top, float foot)
    {
        var back = s.Land(Box(0, top, Scene.Width, foot - top));
        var (p, velvet) = (back.Pen, s.Dice.Pick(Red, Plum, Navy));
        p.Fill(back.Land.Outline, Down(velvet.Darker(0.5f), velvet.Darker(0.3f)));
        p.Fill(Arch(330, top + 170, 364, foot - top - 170), Down(Ink.Darker(0.4f), Plum.Darker(0.5f)));
        // Only the left curtain is described, with x measured from the middle of the doorway. The
        // path relies on minus signs to separate numbers, as in "-200 ...-190", so a positive x
        // would need a space before it. Invariant formatting keeps decimal commas out.
        var drape = Svg(FormattableString.Invariant($"M-540 {top}H-150C-160 {top + 200}-200 {foot - 220}-190 {foot - 160}Q-230 {foot - 60}-250 {foot + 20}H-540Z"));
        // Moves the origin to the doorway's centre at 512, which is also the middle of the arch
        // (330 plus half of 364). The using block ends the shift, so the rail and star below are
        // again in scene coordinates.
        using (p.At(512, 0))
        {
            p.Both(() => p.Fill(drape, velvet).Cast(Many(5, i => Leaf(-500 + i * 60, top, -300 + i * 20, foot, 16, 10))).Lines(Line(-240, foot - 160, -170, foot - 150), Gold, 14));
        }

        p.Fill(Box(0, top + 150, Scene.Width, 24), Gold).Cast(Box(0, top + 166, Scene.Width, 8)).With(Many(24, i => Box(i * 44, top + 150, 6, 24)), Gold.Darker(0.3f));
        p.Fill(Star(512, top + 100, 60, 26), Gold).Shade(0.2f);
        p.LightBulbs(20, 4.4f, i => [i * 54 + 10, top + 140]);
        return back.Rows(top + 100, top + 170);
    }

    /// <summary>Children at the front of the stands, standing up to see, with their feet on <paramref name="foot"/>.</summary>
    private static void FrontRow(Region stands, float foot)
    {
        // One draw moves the whole group, so the gaps between its members stay the same. The last
        // is 780 along, which puts it at 920 at most.
        var x = stands.Scene.Dice.Between(60, 140);
        stands.Put(new Stroller(Carrying.Balloon, child: true), x, foot, 150);
        stands.Put(new Stroller(Carrying.Candyfloss, child: true), x + 270, foot, 130, flip: true);
        stands.Put(new Stroller(), x + 560, foot, 170);
        stands.Put(new BalloonBunch(), x + 780, foot - 10, 160);
    }

    /// <summary>The odds and ends of the ring, each kind once; the two halves share none.</summary>
    private static Motif[] Props(int half = 0) => half switch
    {
        1 => [new StarTub(), new StripedBall(), new ConfettiBucket(), new MagicHat(), new SnareDrum(), new JugglingClubs()],
        2 => [new Megaphone(), new Dumbbell(), new HoopStack(), new Lollipop(), new CostumeTrunk(), new PopcornBox(), new ClownShoes()],
        _ => [.. Props(1), .. Props(2)],
    };

    private static void FillStands(Region stands)
    {
        // The band is a fixed 40 to 200 below the top, whatever the height of the stands, so they
        // need to be at least 200 tall. The shortest passed in, HighWire's at 230, leaves 30 above
        // the foot.
        var top = stands.Bounds.Top;
        stands.Rows(top + 40, top + 200).Scatter(4, 90, 110, new BalloonBunch(), new Pennants(5), new Stroller(Carrying.Balloon, child: true), new Pennants(6));
    }
}
