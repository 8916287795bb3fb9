/*
 * Builds pictures of a sweet-filled country by putting motifs at chosen coordinates. Lights
 * supplies the palettes, and Compositions lists the scene methods as delegates; each takes a
 * Scene, draws from its Dice, makes surfaces roughly from far to near, puts motifs on them and
 * returns nothing, since its result is left in the Scene. Outdoor scenes mostly draw a horizon
 * first and offset other heights from it, with y growing downwards. The scene methods do not call
 * one another and share only Sugared and Treats, so one can be changed alone, but a surface must
 * be made before anything is put on it.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>A country made of sweets: gingerbread cottages, lollipop trees, chocolate rivers and sugar castles.</summary>
internal sealed class CandyLand : Theme
{
    /// <summary>
    /// Wall colours written as red, green and blue bytes. SweetShop and FactoryFloor each pick one
    /// entry with the scene's Dice, so adding, removing or reordering entries can change the wall
    /// in both scenes.
    /// </summary>
    private static readonly IReadOnlyList<Colour> Sugared = [0xFFC6D9, 0xC4E8F5, 0xE0D2FA, 0xFFE7A8, 0xBDEFD6];

    /// <summary>Small sweets from the baker's counter, strewn about the land to fill it.</summary>
    private static Motif[] Treats => [new Cupcake(), new Doughnut(), new Macarons(), new Jelly(), new ToffeeApples(), new Sundae(), new Lollipops()];

    /// <summary>
    /// The initialiser runs once per CandyLand instance, and later reads return the same list. Each
    /// with expression copies a base palette and replaces only the members it names, so whatever is
    /// left out keeps the base value: the Noon entry sets no Light or Shadow, for instance, and so
    /// takes both from Palettes.Noon.InSpring. A change to a base palette therefore shows through
    /// here wherever it is not overridden.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning.InSpring with { Zenith = 0x7CC4F0, Sky = 0xC2E6F6, Glow = 0xFFE4EC, Light = 0xFFFBF6, Grass = 0x9ED9AE, Rock = 0xC6A6DE, Sand = 0xF3CD92, Haze = 0xD8CCEB, Shadow = 0x4A3A86 },
        Palettes.Sunset with { Zenith = 0x8A8CE0, Sky = 0xF3AACB, Glow = 0xFFD7B0, Light = 0xFFF4F0, Grass = 0xA9D8A2, Haze = 0xE0B2CC, Shadow = 0x4E2F7E },
        Palettes.Noon.InSpring with { Zenith = 0x5CB2EE, Sky = 0xA8DDF6, Glow = 0xF4F1FF, Grass = 0x97D6A8, Haze = 0xC6D8F2 },
        Palettes.Dawn.InSpring with { Zenith = 0x9AA8EC, Sky = 0xF4C2DA, Glow = 0xFFEBC6, Light = 0xFFF6F4, Grass = 0xA7D9B2 },
        Palettes.Golden with { Zenith = 0x7EB8D8, Sky = 0xFBD8A4, Glow = 0xFFC89A, Light = 0xFFF3E0, Grass = 0xB3D69A, Haze = 0xF0C4A8 },
        Palettes.Dusk with { Zenith = 0x3C3A8E, Sky = 0xB070B8, Glow = 0xFFA890, Light = 0xF6E2EE, Grass = 0x8CC4A4, Haze = 0x9A76B8 },
    ];

    /// <summary>
    /// A scene method is private and is reached through this list, so a new one must be added here
    /// to be offered. Unlike Lights, this is an expression body: each read builds a new list of
    /// delegates, so callers should compare positions or methods rather than list references. The
    /// order matters to any caller that selects by index.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [GingerbreadLane, ChocolateRiver, SweetShop, BiscuitHarbour, SugarCastle, FactoryYard, GumdropMarket, SledgeRun, JellyBeanFields, MarshmallowSky, FactoryFloor, GreatCake];

    /// <summary>A gingerbread cottage on its frosted hill, with lollipop trees and the cupcake hills beyond.</summary>
    private static void GingerbreadLane(Scene s)
    {
        // The Between and Pick calls below draw from this one source in the order they are
        // written, and C# evaluates arguments from left to right. Adding, removing or moving a
        // draw therefore changes which draw the later choices receive, even where their own lines
        // are untouched.
        var d = s.Dice;
        // The horizon anchors the back and middle of the picture. At 560 the cupcake hills are
        // given 600 and the cottage stands at 970; at 600 both move down by 40. The front hill and
        // its figures use fixed heights near 1200 to 1335, so widening this range changes the room
        // left between the two groups.
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var far = s.CupcakeHills(horizon + 40, d.Between(170, 210));
        // Haze falls as the surfaces come nearer: 0.25 here and none named for the lane. The
        // colour starts from the palette's own grass and is only tinted with mint, so the ground
        // follows whichever palette the scene was given instead of clashing with its light.
        var hill = s.SugarMeadow(s.Slope(horizon + 70, horizon + 40, 20), s.Palette.Grass.Mix(Confection.Mint, 0.4f), haze: 0.25f);
        var lane = s.SugarMeadow(s.Slope(horizon + 170, horizon + 140, 30), s.Palette.Grass);
        // The numbers go in threes: x, y and width. The path starts 40 wide at horizon + 420,
        // close to the cottage's foot at horizon + 410, and widens through 70 and 110 to 170 at
        // the bottom, which makes it seem to approach. The last point is fixed at 1400, so horizon
        // + 700 must stay above it; with the largest horizon, 600, it is 1300.
        lane.Trail(Uplands.Winding(600, horizon + 420, 40, 640, horizon + 560, 70, 480, horizon + 700, 110, 560, 1400, 170), Confection.Strawberry.Lighter(0.45f));
        lane.CandyCaneFence(-20, 300, 110, 30, Confection.Cherry);
        // The outline is given as x and y pairs from x -40 to 1064, wider than the 0 to 1024 used
        // for columns elsewhere, so neither end of the edge shows inside the picture. Its edge
        // lies between y 1200 and 1250, and the pieces put on front stand at 1300 or lower to keep
        // their feet on it.
        var front = s.FrostedHill(Below(-40, 1230, 260, 1200, 620, 1250, 1064, 1210), d.Pick(Confection.Vanilla, Confection.Strawberry), Confection.Chocolate.Lighter(0.2f), coat: 60);

        far.Columns(20, 1000).Row(100, 40, 10, new GumdropTree(), new LollipopTree(), new CandyFlossTree(), new GumdropTree());
        hill.Columns(0, 1024).Scatter(5, 110, 150, new GumdropTree(), new LollipopTree(), new SugarToadstool(), new GumdropHut(), new CandyFlossTree());
        lane.Put(new GingerbreadCottage(), d.Between(540, 600), horizon + 410, d.Between(540, 580));
        lane.Put(new LollipopTree(), d.Between(120, 170), horizon + 430, 440);
        lane.Put(new CandyFlossTree(), 910, horizon + 330, 370);
        lane.Put(new GumdropHut(), 790, horizon + 230, 190);
        lane.Put(new GumdropTree(), 300, horizon + 250, 200);
        lane.Put(new MarshmallowSkewer(), 200, horizon + 250, 170);
        lane.Put(new LiquoriceLamp(), 800, horizon + 470, 260);
        lane.Put(new GingerbreadFolk(0), 370, horizon + 480, 210);
        // The placed sign is kept because PutOn needs its host. The bird's 0 and -262 are offsets
        // from the sign rather than scene coordinates, so moving the sign takes the bird along
        // without a second edit.
        var sign = lane.Put(new CookieSign(), 960, horizon + 560, 220, flip: true);
        lane.PutOn(sign, new SugarBird(), 0, -262, 90);
        lane.Put(new GumdropPile(), 250, horizon + 560, 170);
        lane.Put(new SweetCone(), 710, horizon + 520, 140);
        lane.Put(new CandyCane(), 460, horizon + 520, 150);
        lane.Put(new PeppermintDisc(), 80, horizon + 540, 130);
        lane.Put(new ChocolateKiss(), 860, horizon + 610, 110);
        lane.Put(new ScoopCone(), 680, 1180, 170);
        lane.Put(new SugarSnail(), 390, 1160, 150);
        lane.Put(new WrappedBonbon(), 180, 1170, 130);
        front.Put(new SweetCat(0), d.Between(180, 240), 1300, 230);
        front.Put(new GingerbreadFolk(4), d.Between(720, 760), 1310, 250);
        front.Put(new SwirlLolly(), 910, 1300, 230);
        front.Put(new JellyBeans(), 440, 1320, 150);
        front.Put(new Gumdrop(), 60, 1320, 120);
        front.Put(new ChocolateBar(), 560, 1330, 150);
        front.Put(new SugarToadstool(), 1000, 1330, 120);
        lane.Put(new CandyBear(2), 650, 1080, 190, flip: true);
        front.Put(new Macarons(), 330, 1335, 100);
        // The band starts at horizon + 200, which is 760 to 800, and ends at 1160, above the front
        // hill's highest edge point at 1200. Lowering the end past that edge would let small
        // sweets land where the front hill covers the lane.
        lane.Rows(horizon + 200, 1160).Scatter(6, 90, 130, new SugarToadstool(), new WrappedBonbon(), new ChocolateKiss(), new JellyBeans(), new Gumdrop());
        // Treats is a getter that builds its array on each read, so this call receives seven new
        // motif objects that no other scene holds.
        lane.Rows(horizon + 200, 1180).Scatter(5, 90, 130, Treats);
        sky.Scatter(4, 200, 160, new MarshmallowCloud());
        sky.Put(new SugarBird(flying: true), d.Between(640, 760), d.Between(150, 220), 150);
        sky.Put(new GumballBalloon(), d.Between(160, 300), d.Between(200, 260), 200);
        sky.Put(new SweetKite(), d.Between(840, 920), horizon - 260, 200);
        // Limits the fliers to a strip of sky that ends 200 above the horizon: 100 to 360 for a
        // horizon of 560. The upper limit is fixed and the lower one is not, so the horizon has to
        // stay well below 300 for the strip to have any height.
        sky.Rows(100, horizon - 200).Scatter(3, 90, 110, new SugarBird(gliding: true), new SugarBird(flying: true), new GumballBalloon());
    }

    /// <summary>A candy-cane bridge over the chocolate river as it winds down from the ice-cream mountains.</summary>
    private static void ChocolateRiver(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(480, 520);
        var sky = s.Sky(horizon);
        // The returned surface is dropped because nothing stands on the peaks; they serve only as
        // a backdrop behind the vale.
        s.IceCreamPeaks(horizon + 60, d.Between(330, 380), count: 4);
        var vale = s.SugarMeadow(s.Slope(horizon + 50, horizon + 30, 16), s.Palette.Grass.Mix(Confection.Pistachio, 0.3f), haze: 0.3f, beans: true);
        var banks = s.SugarMeadow(s.Slope(horizon + 130, horizon + 110, 20), s.Palette.Grass, beans: true);
        // One draw shifts several river points together and is used again for the bridge and the
        // figure on it. Reusing the variable keeps them aligned; a separate draw for each would
        // let the bridge drift away from the water.
        var bend = d.Between(-40, 40);
        // Each three numbers are x, y and width, with the river growing from 30 to 340 as it comes
        // nearer. The bend pushes the first and third points one way and the fifth the other: at
        // 40 their x values are 560, 470 and 620. The heights must keep descending, and since the
        // fourth is fixed at 900, a horizon above 520 would put the third, at horizon + 380, below
        // it.
        var river = s.ChocolateRiver(Uplands.Winding(520 + bend, horizon + 100, 30, 600, horizon + 220, 60, 430 + bend, horizon + 380, 110, 520, 900, 180, 660 - bend, 1120, 260, 560, 1420, 340));
        // This bank and the next frame the river from the two lower corners. The left edge falls
        // from y 1080 to 1400 at x 420, and the right one starts at 1400 at x 760, so the water
        // stays open between those two columns at the bottom.
        var left = s.SugarMeadow(Below(-40, 1080, 120, 1110, 260, 1240, 420, 1400), s.Palette.Grass.Mix(Confection.Mint, 0.3f));
        var right = s.FrostedHill(Below(760, 1400, 880, 1200, 1000, 1160, 1070, 1150), Confection.Strawberry, Confection.Biscuit, coat: 40);

        vale.Columns(0, 1024).Scatter(5, 110, 140, new LollipopTree(), new GumdropTree(), new CandyFlossTree(), new GumdropHut());
        // The bridge moves by half the bend because it stands between the third river point, which
        // moves by all of it, and the fourth, which does not move. Its x therefore runs from 500
        // to 540. The gingerbread figure at 640 + bend * 0.5 uses the same half, which keeps it
        // 120 to the right at any bend.
        river.Put(new CandyCaneBridge(), 520 + bend * 0.5f, 880, d.Between(620, 660));
        river.Put(new JellyDuck(), d.Between(520, 600), 1250, 210);
        // Distance is expressed by hand through the size: this duck, higher up at y 700, is 100,
        // against 210 for the one at 1250. When a piece is moved up or down the river, its size
        // needs changing too, or it will look out of scale with its neighbours.
        river.Put(new JellyDuck(), d.Between(560, 620), 700, 100);
        // Put returns the placed piece, so a turn or a movement can be chained to it. The sweets
        // floating in the river get the rocking movement this way, while the same kinds of sweet
        // on the banks are left without it.
        river.Put(new WrappedBonbon(), 600, 1020, 120).Moving(Movement.Rock);
        river.Put(new MarshmallowSkewer(), 420, 1100, 120).Turned(70).Moving(Movement.Rock);
        banks.Put(new LollipopTree(), d.Between(90, 140), horizon + 430, 440);
        banks.Put(new CandyFlossTree(), 880, horizon + 300, 330);
        banks.Put(new GumdropTree(), 990, horizon + 600, 210);
        banks.Put(new IceCreamCart(), 200, horizon + 350, 240);
        banks.Put(new CookieSign(), 40, horizon + 290, 160);
        banks.Put(new CandyBaker(2), 850, horizon + 560, 360, flip: true);
        banks.Put(new SugarToadstool(), 740, horizon + 250, 130);
        banks.Put(new GumdropHut(), 260, horizon + 180, 160);
        banks.Put(new GingerbreadFolk(2), 330, horizon + 190, 150);
        banks.Put(new PeppermintDisc(), 300, horizon + 520, 120);
        banks.Put(new ChocolateKiss(), 60, horizon + 560, 110);
        banks.Put(new SugarSnail(), 740, horizon + 440, 120);
        banks.Put(new CandyCane(), 1000, horizon + 380, 170);
        banks.Put(new ChocolateBar(), 680, horizon + 330, 110);
        left.Put(new CandyBear(3), d.Between(150, 200), 1290, 300);
        left.Put(new GumdropPile(), 330, 1330, 150);
        left.Put(new MarshmallowSkewer(), 40, 1200, 220);
        left.Put(new Cupcake(), 300, 1230, 110);
        left.Put(new SugarToadstool(), 380, 1340, 100);
        right.Put(new Macarons(), 1000, 1330, 100);
        sky.Put(new SweetKite(), d.Between(560, 660), d.Between(300, 360), 130);
        right.Put(new SweetCat(1), 920, 1290, 210, flip: true);
        right.Put(new SwirlLolly(), 1000, 1200, 160);
        right.Put(new ScoopCone(), 820, 1330, 160);
        banks.Put(new GingerbreadFolk(0), 180, horizon + 560, 170, flip: true);
        banks.Put(new RockCandyJar(), 720, horizon + 560, 120);
        banks.Put(new SweetCone(), 950, horizon + 200, 110);
        river.Put(new GingerbreadFolk(3), 640 + bend * 0.5f, 780, 120).AsScenery();
        banks.Put(new SugarToadstool(), 110, 1010, 150);
        banks.Put(new ChocolateKiss(), 270, 1060, 110);
        banks.Put(new WrappedBonbon(), 930, 980, 110);
        banks.Put(new JellyBeans(), 990, 1110, 120);
        // This scatter keeps to columns 0 to 300 and the next to 760 to 1024, which leaves the
        // middle, where the river runs, free of these pieces. If the river's points are moved
        // sideways, both limits should be checked against them.
        banks.Rows(horizon + 200, 1060).Columns(0, 300).Scatter(4, 90, 140, new SugarToadstool(), new WrappedBonbon(), new JellyBeans(), new Gumdrop());
        banks.Rows(horizon + 200, 1100).Columns(760, 1024).Scatter(4, 90, 140, new SwirlLolly(), new JellyBeans(), new SugarBird(), new Gumdrop());
        banks.Rows(horizon + 150, 1100).Scatter(6, 90, 130, Treats);
        sky.Scatter(4, 200, 160, new MarshmallowCloud());
        sky.Put(new SugarBird(gliding: true), d.Between(300, 420), d.Between(140, 200), 170);
        sky.Put(new GumballBalloon(), d.Between(760, 860), d.Between(120, 180), 150);
        sky.Put(new GumballBalloon(), d.Between(80, 160), d.Between(220, 280), 110);
        sky.Rows(100, horizon - 200).Scatter(3, 80, 110, new SugarBird(flying: true), new SweetKite(), new GumballBalloon());
    }

    /// <summary>Behind the counter of the sweet shop, where the confectioner shows off a tray of cupcakes.</summary>
    private static void SweetShop(Scene s)
    {
        var d = s.Dice;
        // The second colour is darkened slightly after the pick, so the same step applies
        // whichever of the three is drawn.
        var wall = s.CandyStripeWall(d.Pick(Sugared), d.Pick(Confection.Mint, Confection.Strawberry, Confection.Blueberry).Darker(0.05f), 760);
        // The arch starts at x 360 and is 304 wide, so it ends at 664 and is centred on 512. That
        // leaves 40 on each side before the shelving, which ends at 320 on the left and begins at
        // 704 on the right.
        wall.Pen.Fill(Arch(360, 150, 304, 440), Down(Confection.Vanilla, Gold.Lighter(0.5f))).Lines(Arch(360, 150, 304, 480), Confection.Cherry, 16).Shade(0.1f);
        // One Stock fills the shelves on both sides, so a sweet added here can turn up on either.
        // Each sweet is paired with its own number, which lets tall and squat pieces share the
        // single 150 passed to Line.
        var jars = new Stock(d, (new SweetJar(), 1), (new RockCandyJar(), 1.25f), (new Lollipops(), 1.05f), (new SweetCone(), 1), (new Macarons(), 0.8f), (new Cupcake(), 0.85f), (new GumdropPile(), 0.75f), (new Doughnut(), 0.7f),
            (new TruffleBox(), 0.8f), (new ChocolateKiss(), 0.7f), (new JellyBeans(), 0.7f), (new PeppermintDisc(), 0.7f), (new WrappedBonbon(), 0.65f), (new ScoopCone(), 1.1f), (new MarshmallowSkewer(), 1.2f), (new ChocolateBar(), 0.9f));
        // These rectangles are given by their edges (left, top, right, bottom), not by width and
        // height as Box is. The two mirror each other about x 512: -10 answers 1034 and 320
        // answers 704. Change one and the other needs the matching change, each pair adding up to
        // 1024. Concat puts the left shelves first, so they are stocked before the right ones.
        foreach (var shelf in s.Shelving(new(-10, 150, 320, 760), 3, Confection.Caramel, Confection.Vanilla.Darker(0.05f)).Concat(s.Shelving(new(704, 150, 1034, 760), 3, Confection.Caramel, Confection.Vanilla.Darker(0.05f))))
        {
            jars.Line(shelf, 150);
        }

        wall.Put(new PaperFlags(), 512, 14, 700);
        wall.Put(new GumballBalloon(), d.Between(440, 580), 330, 150).AsScenery();
        wall.Put(new MarshmallowCloud(), d.Between(440, 580), 460, 120).AsScenery();
        // This surface is taken after the wall and before the cupboards so that the baker stands
        // between them. His foot, at y 1010, falls within the counter's span of 880 to 1160, which
        // hides his lower part; taken after the counter, he would stand in front of it.
        var back = s.Front();
        back.Put(new CandyBaker(d.Count(0, 1)), d.Between(480, 540), 1010, d.Between(560, 600));
        // The counter leaves 40 free at either side of a 1024 width. Its bottom edge, 1160, is
        // also the height at which the tiled floor begins, so the two numbers must change
        // together. Goods on the counter stand at 910 to 914, a little below its top edge at 880.
        var counter = s.Cupboards(new(40, 880, 984, 1160), d.Pick(Confection.Strawberry, Confection.Mint, Confection.Lavender), 4);
        s.TiledFloor(1160, Confection.Vanilla, d.Pick(Confection.Strawberry, Confection.Blueberry, Confection.Mint));
        counter.Put(new GumballMachine(), 160, 910, 260);
        counter.Put(new TruffleBox(), 370, 912, 170);
        counter.Put(new CashTill(), 850, 912, 190);
        counter.Put(new SweetCat(2), 660, 914, 190);
        counter.Put(new TieredCake(), 960, 912, 200).AsScenery();
        // A second call to Front, made after the counter and the tiles, gives the customers and
        // loose sweets a surface nearer than the baker's. Pieces meant to pass in front of the
        // counter belong here and not on back.
        var floor = s.Front();
        floor.Put(new CandyBear(2), d.Between(130, 180), 1320, 300);
        floor.Put(new GingerbreadFolk(3), 860, 1330, 220, flip: true);
        floor.Put(new SweetCone(), 560, 1330, 180);
        floor.Put(new Gumdrop(), 430, 1320, 110);
        floor.Put(new JellyBeans(), 700, 1330, 110);
        floor.Put(new SugarBird(flying: true), 360, 250, 110);
        floor.Put(new ChocolateKiss(), 330, 1335, 100);
        floor.Put(new SugarSnail(), 250, 1300, 100);
        floor.Put(new WrappedBonbon(), 640, 1290, 100);
        counter.Put(new Cupcake(), 460, 912, 100);
        wall.Put(new Lollipops(), 80, 118, 110);
        wall.Put(new TieredCake(), 950, 118, 110);
        floor.Put(new PeppermintDisc(), 760, 1320, 120);
        floor.Put(new CandyCane(), 40, 1280, 170);
        counter.Put(new RockCandyJar(), 560, 912, 170);
        wall.Put(new SugarBird(), 230, 116, 90);
        wall.Put(new GumballBalloon(), 800, 120, 120).AsScenery();
        floor.Put(new MarshmallowSkewer(), 1000, 1250, 200);
        counter.Put(new ScoopCone(), 270, 912, 170);
        counter.Put(new ChocolateBar(), 740, 912, 130);
        // The lamps are given y 0, the top of the picture, because they hang; standing pieces are
        // given the height of their feet instead.
        wall.Put(new PendantLamp(), 120, 0, 130);
        wall.Put(new PendantLamp(), 900, 0, 130);
    }

    /// <summary>The biscuit harbour, where wafer boats come in past the sugar lighthouse and bears unload barrels of toffee.</summary>
    private static void BiscuitHarbour(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon);
        // The isle's edge dips to horizon + 20, below the line where the sea begins. Making it
        // before the water lets the sea cover its foot, so it seems to rise from the horizon.
        var isle = s.FrostedHill(Below(-40, horizon + 10, 120, horizon - 40, 300, horizon - 30, 420, horizon + 20), Confection.Mint, Confection.Biscuit, haze: 0.4f, coat: 30);
        // The box takes x, y, width and height, so its height has to be what remains under the
        // horizon. At a horizon of 540 it starts at 540 and is Scene.Height - 540 high, which ends
        // exactly at the bottom of the picture.
        var sea = s.Water(Box(0, horizon, Scene.Width, Scene.Height - horizon));
        // A closed outline rather than an edge with ground beneath, because this headland has
        // water in front of it. It spans horizon - 80 to horizon + 170 and runs off the right side
        // to x 1090. It is made after the sea so that its near shore lies over the water.
        var point = s.FrostedHill(Blob(720, horizon + 90, 780, horizon - 10, 860, horizon - 60, 960, horizon - 76, 1090, horizon - 80, 1090, horizon + 170, 900, horizon + 150, 740, horizon + 130), Confection.Vanilla, Confection.Strawberry, coat: 50);
        // The quay joins a wide strip starting at y 1110 with a jetty covering x 60 to 320 and y
        // 960 to 1160. The two overlap by 50, which makes them one shape. The barrel at 130, 1000,
        // the cane at 290, 990 and the cone at 240, 1040 stand on the jetty and would be over
        // water if it were moved or narrowed.
        var quay = s.BiscuitQuay(Box(-20, 1110, 1064, 260) | Box(60, 960, 260, 200, 10));

        isle.Columns(0, 400).Row(70, 20, 8, new GumdropHut(), new LollipopTree(), new GumdropHut(), new CandyFlossTree());
        point.Put(new SugarLighthouse(), d.Between(860, 920), horizon - 50, d.Between(470, 510));
        point.Put(new GumdropHut(), 800, horizon + 60, 150);
        point.Put(new LollipopTree(), 1000, horizon - 30, 220);
        point.Put(new SugarBird(), 870, horizon + 100, 90);
        // The three boats show depth by size: 580 to 620 near y 1000, then 270 at horizon + 200
        // and 150 at horizon + 60. A boat moved towards the horizon should shrink in the same way.
        sea.Put(new WaferBoat(), d.Between(480, 540), d.Between(1000, 1040), d.Between(580, 620));
        sea.Put(new WaferBoat(sail: false), d.Between(280, 380), horizon + 200, 270, flip: true);
        sea.Put(new WaferBoat(), d.Between(480, 560), horizon + 60, 150, flip: true);
        sea.Put(new GumdropBuoy(), 180, horizon + 330, 120);
        sea.Put(new GumdropBuoy(), 760, horizon + 230, 90);
        sea.Put(new JellyDuck(), 880, 1070, 140);
        sea.Put(new JellyDuck(), 420, horizon + 140, 100);
        quay.Put(new CandyBear(1), d.Between(150, 220), 1260, 300);
        quay.Put(new ToffeeBarrel(), 420, 1200, 200);
        quay.Put(new ToffeeBarrel(), 130, 1000, 130);
        // Kept in a variable so that the cat can be put on it. The offsets 40 and -120 are taken
        // from the crate, which places the cat up and to one side and makes it follow the crate
        // when that moves.
        var crate = quay.Put(new CandyCrate(), 640, 1240, 220);
        quay.PutOn(crate, new SweetCat(0), 40, -120, 160);
        quay.Put(new GingerbreadFolk(2), 860, 1280, 240, flip: true);
        quay.Put(new LiquoriceLamp(), 990, 1160, 240);
        quay.Put(new CandyCane(), 290, 990, 120);
        quay.Put(new CandyCane(), 40, 1150, 150);
        quay.Put(new SweetCone(), 240, 1040, 110);
        quay.Put(new JellyBeans(), 520, 1330, 120);
        quay.Put(new ChocolateKiss(), 760, 1335, 110);
        quay.Put(new GumdropPile(), 360, 1330, 140);
        quay.Put(new ScoopCone(), 990, 1330, 120);
        quay.Put(new MarshmallowSkewer(), 330, 1240, 170);
        quay.Put(new PeppermintDisc(), 900, 1110, 100);
        isle.Put(new CandyFlossTree(), 330, horizon - 10, 130);
        point.Put(new SugarToadstool(), 1000, horizon + 120, 100);
        point.Put(new GumdropTree(), 960, horizon + 130, 120);
        sea.Put(new GumdropBuoy(), 60, horizon + 180, 80);
        sea.Put(new WrappedBonbon(), 300, 1080, 90).Moving(Movement.Rock);
        quay.Rows(1130, 1340).Scatter(5, 100, 130, Treats);
        sky.Scatter(4, 220, 170, new Cloud());
        sky.Put(new SugarBird(gliding: true), d.Between(300, 420), d.Between(150, 220), 170);
        sky.Put(new SugarBird(flying: true), d.Between(640, 720), d.Between(260, 320), 120);
        sky.Put(new GumballBalloon(), d.Between(120, 200), d.Between(130, 180), 140);
        sky.Rows(100, horizon - 200).Scatter(3, 80, 110, new SugarBird(gliding: true), new SweetKite(), new SugarBird(flying: true));
    }

    /// <summary>The sugar castle on its frosted hill above a moat of strawberry syrup, with gingerbread guards at the gate.</summary>
    private static void SugarCastle(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(820, 860);
        var sky = s.Sky(horizon);
        var far = s.CupcakeHills(horizon + 10, d.Between(120, 150), haze: 0.45f);
        // The crest has its own draw, apart from the horizon, but the ranges never meet: 740
        // against 820 at the closest. The hilltop is thus 80 to 160 above the horizon, and the
        // castle always stands out against the sky. Keep a gap if either range is changed.
        var crest = d.Between(700, 740);
        // The edge mixes both anchors: the ends hang from the horizon and the middle from the
        // crest. With a horizon of 840 and a crest of 720 it runs through 900, 780, 720, 760 and
        // 880, highest at x 520, which is where the castle is put.
        var hill = s.FrostedHill(Below(-40, horizon + 60, 200, crest + 60, 520, crest, 820, crest + 40, 1064, horizon + 40), d.Pick(Confection.Mint, Confection.Vanilla), Confection.Strawberry.Lighter(0.25f), coat: 80);
        // The moat uses the same Scene builder as the river scene, but with a Below edge instead
        // of a winding band, so it fills the whole width from about y 1000. The meadow made
        // afterwards, with its edge near 1100, forms the near bank.
        var moat = s.ChocolateRiver(Below(-40, 1020, 300, 1000, 700, 1010, 1064, 995));
        // The causeway spans y 990 to 1120, from just above the moat's edge to just inside the
        // meadow, and widens from 200 to 280 towards the viewer. The planks are 22 apart: with i
        // from 0 to 5 they lie at 1000, 1022 and so on to 1110, all within the deck. A seventh, at
        // 1132, would fall off its end.
        moat.Pen.Fill(Poly(420, 990, 620, 990, 660, 1120, 380, 1120).Rounded(6), Confection.Biscuit).Lines(Many(6, i => Line(400 + i * 4, 1000 + i * 22, 640 - i * 4, 1000 + i * 22)), Confection.Caramel.Darker(0.2f), 3).Shade(0.2f);
        var meadow = s.SugarMeadow(Below(-40, 1110, 300, 1090, 700, 1100, 1064, 1080), s.Palette.Grass, beans: true);
        // The path starts at 520, 1100, centred under the causeway, whose near end runs from x 380
        // to 660 at y 1120. Moving one without the other would break the way up to the castle.
        meadow.Trail(Uplands.Winding(520, 1100, 100, 540, 1220, 130, 500, 1400, 170), Confection.Biscuit.Lighter(0.3f));

        // The type named after new and this method share a name. C# looks for a type after new, so
        // this builds the castle motif and does not call the method again.
        var castle = hill.Put(new SugarCastle(), 520, crest + 20, d.Between(680, 720));
        hill.Put(new LollipopTree(), 120, crest + 160, 300);
        hill.Put(new GumdropTree(), 900, crest + 150, 240);
        hill.Put(new CandyFlossTree(), 250, crest + 220, 200);
        hill.Put(new GingerbreadFolk(2), 300, 985, 150);
        hill.Put(new GingerbreadFolk(2), 720, 985, 200, flip: true);
        hill.Put(new SugarToadstool(), 840, 980, 120);
        hill.Put(new GumdropHut(), 1000, crest + 230, 150, flip: true);
        moat.Put(new JellyDuck(), 160, 1060, 120);
        moat.Put(new JellyDuck(), 880, 1050, 90);
        meadow.Put(new CandyCaneArch(), 520, 1210, 360);
        meadow.Put(new CandyBear(0), d.Between(140, 190), 1300, 300);
        meadow.Put(new SweetCat(3), 850, 1310, 250, flip: true);
        meadow.Put(new GingerbreadFolk(1), 680, 1330, 190);
        meadow.Put(new MarshmallowSkewer(), 320, 1200, 200);
        meadow.Put(new CookieSign(), 980, 1220, 190);
        meadow.Put(new SwirlLolly(), 60, 1180, 150);
        meadow.Put(new WrappedBonbon(), 420, 1330, 110);
        meadow.Put(new ChocolateKiss(), 990, 1335, 100);
        meadow.Put(new PeppermintDisc(), 730, 1170, 100);
        meadow.Put(new SugarSnail(), 260, 1320, 110);
        meadow.Put(new GumdropPile(), 880, 1160, 120);
        meadow.Rows(1120, 1330).Scatter(5, 90, 130, Treats);
        // The band runs from crest + 200, which is 900 to 940, to 980, just above the moat's
        // highest edge point at 995. A crest drawn above 780 would leave it with no height.
        hill.Rows(crest + 200, 980).Scatter(4, 90, 120, Treats);
        meadow.Put(new ScoopCone(), 640, 1180, 110);
        hill.Put(new SugarBird(), 380, 1000, 90);
        hill.Put(new CookieSign(), 60, 960, 130);
        sky.Put(new GumballBalloon(), d.Between(120, 220), d.Between(160, 240), 210);
        sky.Put(new GumballBalloon(), d.Between(820, 920), d.Between(300, 360), 140);
        sky.Put(new SweetKite(), d.Between(820, 900), d.Between(110, 150), 150);
        sky.Put(new SugarBird(gliding: true), 380, d.Between(120, 180), 150);
        sky.Scatter(3, 200, 170, new MarshmallowCloud());
        sky.Rows(80, 420).Scatter(4, 80, 120, new SugarBird(flying: true), new SugarBird(gliding: true), new GumballBalloon());
        _ = castle;
    }

    /// <summary>The yard of the candy factory, its chimneys puffing coloured steam while the vans are loaded.</summary>
    private static void FactoryYard(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(640, 680);
        var sky = s.Sky(horizon);
        var far = s.SugarMeadow(s.Slope(horizon + 10, horizon - 30, 24), s.Palette.Grass.Mix(Confection.Mint, 0.3f), haze: 0.4f);
        var yard = s.Pavement(horizon + 60, d.Pick(Confection.Lavender, Confection.Blueberry, Confection.Strawberry).Lighter(0.35f));
        // The verge has fixed heights while the yard hangs from the horizon. Its edge never rises
        // above 1230, and the yard's scatters end at 1200, which keeps the loose sweets on the
        // pavement clear of it.
        var verge = s.SugarMeadow(Below(-40, 1250, 300, 1230, 700, 1260, 1064, 1240), s.Palette.Grass, beans: true);

        far.Columns(0, 1024).Row(110, 30, 10, new GumdropHut(), new LollipopTree(), new GumdropTree(), new CandyFlossTree(), new GumdropHut(), new LollipopTree());
        yard.Put(new CandyFactory(), d.Between(500, 560), horizon + 170, d.Between(680, 720));
        yard.Put(new SweetVan(), d.Between(220, 280), horizon + 420, 360);
        // The lower crate has to be placed first, because the second is put on it through PutOn.
        // The -120 is the same offset used for the cat on the harbour crate, although the sizes
        // there and here are 220 and 200.
        var stack = yard.Put(new CandyCrate(), 820, horizon + 360, 200);
        yard.PutOn(stack, new CandyCrate(), 0, -120, 160);
        yard.Put(new ToffeeBarrel(), 960, horizon + 300, 150);
        yard.Put(new ToffeeBarrel(), 700, horizon + 420, 190);
        yard.Put(new LiquoriceLamp(), 60, horizon + 260, 260);
        yard.Put(new CandyBaker(0), 560, horizon + 520, 380);
        yard.Put(new GingerbreadFolk(2), 880, horizon + 520, 230, flip: true);
        yard.Put(new BeanBarrow(), 420, horizon + 300, 170);
        yard.Put(new GumballMachine(), 990, horizon + 470, 190);
        yard.Put(new CandyCane(), 130, horizon + 540, 160);
        yard.Put(new SugarBird(), 960, horizon + 170, 90);
        verge.Put(new CandyBear(2), d.Between(130, 190), 1320, 280, flip: true);
        verge.Put(new SweetCat(1), 780, 1330, 200, flip: true);
        verge.Put(new GumdropPile(), 370, 1320, 140);
        verge.Put(new SwirlLolly(), 960, 1290, 190);
        verge.Put(new ChocolateKiss(), 600, 1335, 100);
        verge.Put(new SugarToadstool(), 480, 1300, 110);
        verge.Put(new SugarSnail(), 680, 1320, 100);
        yard.Put(new MarshmallowSkewer(), 470, horizon + 560, 160);
        yard.Put(new Lollipops(), 640, horizon + 300, 120);
        sky.Put(new SweetKite(), d.Between(560, 640), d.Between(120, 160), 130);
        yard.Rows(horizon + 300, 1200).Scatter(6, 100, 140, new WrappedBonbon(), new JellyBeans(), new ChocolateBar(), new PeppermintDisc(), new SweetCone(), new ScoopCone());
        yard.Rows(horizon + 300, 1200).Scatter(4, 100, 130, Treats);
        sky.Scatter(2, 190, 160, new MarshmallowCloud());
        sky.Put(new GumballBalloon(), d.Between(120, 200), d.Between(140, 220), 150);
        sky.Put(new SugarBird(gliding: true), d.Between(760, 860), d.Between(120, 180), 140);
        // This strip ends 320 above the horizon, more than in the other scenes, because the
        // factory rises high into the middle of the sky. For horizons of 640 to 680 it covers 80
        // to between 320 and 360.
        sky.Rows(80, horizon - 320).Scatter(3, 80, 120, new SugarBird(flying: true), new SweetKite(), new GumballBalloon());
    }

    /// <summary>Market day in the gumdrop village: striped stalls heaped with sweets under the bunting.</summary>
    private static void GumdropMarket(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(420, 460);
        var sky = s.Sky(horizon);
        var rise = s.FrostedHill(Below(-40, horizon + 80, 300, horizon + 40, 700, horizon + 60, 1064, horizon + 30), Confection.Vanilla, Confection.Lavender.Lighter(0.2f), haze: 0.2f, coat: 40);
        // The 240 appears twice and must stay the same in both places: it lowers the top of the
        // square and takes the same amount off its height, so the bottom stays at Scene.Height.
        // With a horizon of 420 the cobbles start at 660.
        var square = s.Cobbled(Box(0, horizon + 240, Scene.Width, Scene.Height - horizon - 240), d.Pick(Confection.Strawberry, Confection.Lemonade, Confection.Blueberry).Lighter(0.3f));

        rise.Columns(-20, 1040).Row(220, -10, 30, new GumdropHut(), new LollipopTree(), new GumdropHut(), new GumdropTree(), new GumdropHut());
        rise.Put(new CandyCaneArch(), 512, horizon + 300, 300);
        square.Put(new PaperFlags(), 512, horizon + 10, 900).AsScenery();
        // Nearly everything on the square is offset from the horizon, so the stalls, folk and
        // lamps move together by up to 40 between draws and keep their spacing. A piece given a
        // fixed height instead would slide in relation to the others.
        square.Put(new GumdropStall(), d.Between(300, 360), horizon + 640, d.Between(520, 560));
        var stall = square.Put(new GumdropStall(), 820, horizon + 470, 330, flip: true);
        square.PutOn(stall, new SweetCat(2), -40, -150, 110);
        square.Put(new LollipopTree(), 1000, horizon + 330, 250);
        square.Put(new GumdropTree(), 40, horizon + 330, 190);
        square.Put(new MarshmallowSnowman(), 640, horizon + 560, 150);
        square.Put(new IceCreamCart(), 800, horizon + 800, 320, flip: true);
        square.Put(new CandyBaker(2), 560, horizon + 700, 360);
        square.Put(new GingerbreadFolk(4), 120, horizon + 860, 220);
        square.Put(new GingerbreadFolk(1), 460, horizon + 860, 230);
        square.Put(new GingerbreadFolk(0), 660, horizon + 440, 150);
        square.Put(new SweetCat(0), 940, horizon + 880, 190, flip: true);
        square.Put(new LiquoriceLamp(), 80, horizon + 480, 250);
        square.Put(new GumballMachine(), 980, horizon + 640, 180);
        square.Put(new SweetCone(), 640, horizon + 880, 140);
        square.Put(new RockCandyJar(), 80, horizon + 620, 150);
        square.Put(new CandyCrate(), 230, horizon + 440, 150);
        square.Put(new ToffeeBarrel(), 960, horizon + 420, 120);
        square.Put(new TruffleBox(), 300, horizon + 880, 120);
        square.Put(new CookieSign(), 1000, horizon + 330, 160);
        square.Put(new SwirlLolly(), 200, horizon + 560, 160);
        square.Put(new CandyCane(), 700, horizon + 380, 140);
        square.Put(new SugarSnail(), 460, horizon + 470, 110);
        square.Put(new GumdropPile(), 580, horizon + 400, 130);
        square.Put(new ChocolateBar(), 40, horizon + 760, 130);
        sky.Put(new SugarBird(gliding: true), d.Between(560, 640), d.Between(220, 260), 120);
        sky.Put(new GumballBalloon(), d.Between(60, 120), d.Between(180, 240), 100);
        sky.Put(new SweetKite(), d.Between(420, 520), d.Between(120, 170), 130);
        // The band starts 40 below the top of the cobbles at horizon + 240, which keeps small
        // sweets off the seam with the hill. Only its end, 1330, is fixed.
        square.Rows(horizon + 280, 1330).Scatter(8, 100, 140, new JellyBeans(), new WrappedBonbon(), new ChocolateKiss(), new PeppermintDisc(), new MarshmallowSkewer(), new ScoopCone(), new Gumdrop());
        square.Rows(horizon + 280, 1330).Scatter(4, 100, 130, Treats);
        sky.Scatter(2, 170, 150, new MarshmallowCloud());
        sky.Put(new GumballBalloon(), d.Between(700, 800), d.Between(90, 140), 130);
        sky.Put(new SugarBird(flying: true), d.Between(200, 320), d.Between(100, 160), 110);
    }

    /// <summary>A bear and a gingerbread friend sledge down the vanilla slopes below the ice-cream mountains.</summary>
    private static void SledgeRun(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(360, 400);
        var sky = s.Sky(horizon);
        s.IceCreamPeaks(horizon + 200, d.Between(210, 240), haze: 0.25f, count: 5);
        var slope = s.Ground(Below(-40, horizon + 230, 300, horizon + 236, 700, horizon + 244, 1064, horizon + 250), Confection.Vanilla, 0.1f);
        // The run falls steadily to the right, from y 900 to 1160, and does not depend on the
        // horizon. The slope behind begins at horizon + 230, at most 650, so a wide strip of it
        // stays visible above the run.
        var run = s.FrostedHill(Below(-40, 900, 400, 960, 760, 1060, 1064, 1160), Confection.Vanilla, Confection.Strawberry, coat: 90);
        // This track is filled directly on the slope in a partly transparent colour, so the
        // vanilla ground shows through. Its threes of x, y and width grow from 14 to 60 as it
        // crosses from upper left to lower right, the same direction in which the run falls.
        slope.Pen.Fill(Uplands.Winding(100, horizon + 340, 14, 400, horizon + 430, 30, 700, horizon + 560, 50, 1000, horizon + 620, 60), Confection.Strawberry.Lighter(0.5f).Alpha(0.7f));

        slope.Columns(0, 1024).Rows(horizon + 340, horizon + 520).Scatter(6, 110, 160, new GumdropTree(), new GumdropTree(), new CandyCane(), new GumdropHut());
        slope.Put(new GingerbreadCottage(), 860, horizon + 540, 260, flip: true);
        slope.Put(new MarshmallowSnowman(), 220, horizon + 520, 290);
        slope.Put(new GumdropTree(), 80, horizon + 480, 260);
        slope.Put(new LiquoriceLamp(), 600, horizon + 520, 200);
        slope.Put(new SugarBird(), 330, horizon + 440, 90);
        // The ground here drops from 960 at x 400 to 1060 at x 760, so the sledge is turned by 12
        // to lean with it. If the run's outline is made steeper or flatter, this angle should
        // follow.
        run.Put(new BiscuitSledge(), d.Between(480, 560), 1040, d.Between(500, 540)).Turned(12);
        run.Put(new CandyCane(), 240, 1020, 220);
        run.Put(new CandyCane(), 840, 1190, 170);
        run.Put(new CandyBear(0), 120, 1300, 230);
        run.Put(new SweetCat(2), 420, 1320, 200);
        run.Put(new GingerbreadFolk(0), 700, 1300, 240, flip: true);
        run.Put(new ScoopCone(), 940, 1320, 170);
        run.Put(new GumdropPile(), 560, 1330, 130);
        run.Put(new MarshmallowSkewer(), 1000, 1280, 180);
        run.Put(new PeppermintDisc(), 320, 1250, 110);
        run.Put(new SugarToadstool(), 60, 1100, 120);
        run.Put(new CandyCaneArch(), 880, 1120, 260, flip: true);
        run.Put(new SugarSnail(), 220, 1180, 110);
        run.Put(new GingerbreadFolk(1), 380, 1120, 170);
        run.Put(new ChocolateBar(), 1000, 1060, 120);
        slope.Put(new SweetCat(1), 400, horizon + 300, 120);
        sky.Put(new SugarBird(flying: true), d.Between(580, 660), d.Between(180, 230), 110);
        slope.Put(new LollipopTree(), 440, horizon + 470, 240);
        slope.Put(new CookieSign(), 720, horizon + 600, 150);
        slope.Put(new CandyFlossTree(), 980, horizon + 620, 200);
        slope.Put(new SweetCone(), 130, horizon + 620, 120);
        run.Rows(980, 1330).Scatter(5, 100, 140, new WrappedBonbon(), new ChocolateKiss(), new JellyBeans(), new Gumdrop(), new ChocolateBar());
        run.Rows(1000, 1330).Scatter(3, 100, 130, Treats);
        sky.Scatter(3, 200, 160, new Cloud());
        sky.Put(new GumballBalloon(), d.Between(740, 860), d.Between(90, 150), 150);
        sky.Put(new SugarBird(gliding: true), d.Between(200, 300), d.Between(100, 150), 140);
        sky.Put(new SweetKite(), d.Between(480, 560), d.Between(80, 120), 120);
    }

    /// <summary>Harvest in the jelly-bean fields, under the turning sails of the sugar mill.</summary>
    private static void JellyBeanFields(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        var far = s.CupcakeHills(horizon + 30, d.Between(140, 170), haze: 0.45f);
        var upper = s.SugarMeadow(s.Slope(horizon + 80, horizon + 50, 20), s.Palette.Grass.Mix(Confection.Pistachio, 0.4f), haze: 0.25f, beans: true);
        // The knoll's edge starts at the bottom, at x 480, climbs to horizon + 110 at x 780 and
        // leaves on the right, so it fills only that side. The mill stands at x 780 to 840, next
        // to its highest point, and the trees on upper stop at column 560, where the knoll takes
        // over.
        var knoll = s.SugarMeadow(Below(480, 1400, 560, horizon + 190, 780, horizon + 110, 1064, horizon + 120), s.Palette.Grass.Mix(Confection.Mint, 0.3f), beans: true);
        var field = s.SugarMeadow(Below(-40, horizon + 300, 300, horizon + 260, 620, horizon + 330, 1064, horizon + 380), s.Palette.Grass.Mix(Confection.Lemonade, 0.3f), beans: true);
        // Draws the furrows as long bands whose spacing widens towards the viewer. For i of 0, 1,
        // 2 and 3 the offset i * (40 + i * 9) gives 0, 49, 116 and 201, so each gap is 18 larger
        // than the one before, while the thickness grows from 14 by 2 each time. The dark,
        // see-through colour lets the field show beneath.
        field.Pen.Fill(Many(8, i => Box(-40, horizon + 320 + i * (40 + i * 9), 1100, 14 + i * 2, 7)), s.Palette.Grass.Darker(0.2f).Alpha(0.35f));
        // The path is laid after the furrows so that it covers them. It starts at horizon + 330,
        // only 10 below the first band, and widens from 30 to 140 at the bottom.
        field.Trail(Uplands.Winding(700, horizon + 330, 30, 560, horizon + 520, 60, 640, 1400, 140), Confection.Biscuit.Lighter(0.35f));
        field.CandyCaneFence(-20, 380, 100, 40, Confection.Cherry);

        far.Columns(0, 1024).Row(90, 60, 10, new LollipopTree(), new CandyFlossTree());
        upper.Columns(0, 560).Row(130, 40, 16, new LollipopTree(), new GumdropTree(), new CandyFlossTree(), new GumdropHut());
        knoll.Put(new SugarMill(), d.Between(780, 840), horizon + 150, d.Between(600, 640));
        knoll.Put(new GumdropHut(), 620, horizon + 200, 170);
        knoll.Put(new CandyFlossTree(), 1000, horizon + 220, 230);
        field.Put(new BeanBarrow(), 300, horizon + 470, 250);
        field.Put(new CandyBear(2), 130, horizon + 620, 300);
        field.Put(new CandyBaker(1), 860, horizon + 680, 380, flip: true);
        field.Put(new GingerbreadFolk(2), 480, horizon + 420, 190);
        field.Put(new SweetCat(1), 560, horizon + 700, 210);
        field.Put(new JellyBeans(), 420, horizon + 620, 150);
        field.Put(new SweetCone(), 720, horizon + 560, 140);
        field.Put(new CookieSign(), 40, horizon + 420, 200);
        field.Put(new SugarBird(), 330, horizon + 700, 100);
        field.Put(new LollipopTree(), 990, horizon + 430, 300);
        field.Put(new GumdropPile(), 960, horizon + 690, 140);
        field.Put(new SugarSnail(), 680, horizon + 700, 120);
        field.Rows(horizon + 380, 1330).Scatter(7, 100, 150, new WrappedBonbon(), new ChocolateKiss(), new SugarToadstool(), new PeppermintDisc(), new MarshmallowSkewer(), new ChocolateBar(), new Gumdrop());
        field.Rows(horizon + 380, 1330).Scatter(4, 100, 130, Treats);
        sky.Scatter(2, 190, 160, new MarshmallowCloud());
        sky.Scatter(3, 230, 170, new Cloud());
        sky.Put(new SugarBird(flying: true), d.Between(200, 300), d.Between(150, 220), 150);
        sky.Put(new SweetKite(), d.Between(420, 520), d.Between(220, 280), 150);
        sky.Rows(80, horizon - 240).Scatter(3, 80, 120, new SugarBird(gliding: true), new GumballBalloon(), new SugarBird(flying: true));
    }

    /// <summary>High above the marshmallow clouds, where a wrapped-sweet airship sails among gumball balloons and floating cake islands.</summary>
    private static void MarshmallowSky(Scene s)
    {
        var d = s.Dice;
        // There is no ground here, so the horizon is fixed at 1180 and not drawn. That lets the
        // air pieces use plain coordinates, with only a few of them varied by the Dice.
        var sky = s.Sky(1180);
        // The arc is given the same height, 1100, as the billows made next, so its ends go down
        // into the clouds. Change the two together. Only its sideways position is drawn.
        sky.Pen.RainbowArc(d.Between(300, 700), 1100, 640);
        var billows = s.Billows(1100, 120);
        var air = s.Front();

        // The tilt is drawn around zero, so the airship may lean either way or hardly at all.
        air.Put(new WrappedAirship(), d.Between(460, 560), d.Between(520, 580), d.Between(600, 640)).Turned(d.Near(0, 4));
        // The two large islands are asked for undressed, and their trees and figures are put on by
        // hand through the kept variable. The offset -30 is the same on islands of size 360, 280,
        // 200 and 170, so resizing an island does not call for a new one; the sideways offsets
        // must keep neighbours such as -110, -40 and 90 apart.
        var left = air.Put(new CakeIsland(dressed: false), 200, 980, 360);
        air.PutOn(left, new GumdropTree(), -110, -30, 120);
        air.PutOn(left, new CandyBear(1), -40, -30, 150);
        air.PutOn(left, new SweetCat(0), 90, -30, 110);
        var right = air.Put(new CakeIsland(dressed: false), 840, 880, 280, flip: true);
        air.PutOn(right, new GingerbreadFolk(0), -50, -30, 140);
        air.PutOn(right, new CandyFlossTree(), 70, -30, 150);
        var high = air.Put(new CakeIsland(), 850, 300, 200);
        air.PutOn(high, new SugarBird(), 40, -30, 80);
        air.Put(new GumballBalloon(), d.Between(140, 220), d.Between(260, 320), 300);
        air.Put(new GumballBalloon(), d.Between(560, 640), 1010, 200);
        air.Put(new GumballBalloon(), 370, 160, 140);
        air.Put(new SweetKite(), 960, 580, 200);
        air.Put(new SweetKite(), 80, 620, 140);
        air.Put(new SugarBird(gliding: true), 650, 220, 190);
        air.Put(new SugarBird(flying: true), 330, 800, 150);
        air.Put(new SugarBird(flying: true), 700, 790, 100);
        air.Put(new SugarBird(gliding: true), 120, 470, 110);
        // Loose sweets have nothing to stand on, so they are given the bobbing movement to seem
        // afloat. They lie at y 1080 or lower, near the clouds, and a new one added here needs the
        // same chained call to match.
        air.Put(new MarshmallowSkewer(), 960, 1180, 200).Turned(20).Moving(Movement.Bob);
        air.Put(new WrappedBonbon(), 420, 1170, 120).Moving(Movement.Bob);
        air.Put(new Gumdrop(), 60, 1250, 110).Moving(Movement.Bob);
        air.Put(new PeppermintDisc(), 780, 1250, 130).Moving(Movement.Bob);
        air.Put(new ChocolateKiss(), 300, 1280, 110).Moving(Movement.Bob);
        air.Put(new SwirlLolly(), 560, 1290, 170).Moving(Movement.Bob);
        billows.Put(new MarshmallowCloud(), 160, 1140, 280).AsScenery();
        billows.Put(new MarshmallowCloud(), 880, 1100, 240).AsScenery();
        sky.Scatter(4, 200, 170, new MarshmallowCloud());
        air.Put(new Cupcake(), 180, 1320, 120).Moving(Movement.Bob);
        air.Put(new Doughnut(), 930, 1320, 120).Moving(Movement.Bob);
        var low = air.Put(new CakeIsland(), 480, 1230, 170, flip: true);
        air.PutOn(low, new GumdropTree(), 60, -30, 90);
        air.Put(new SugarBird(gliding: true), 900, 120, 130);
        air.Put(new SweetKite(), 640, 120, 110);
        air.Put(new GumballBalloon(), 960, 420, 110);
        air.Put(new JellyBeans(), 680, 1320, 100).Moving(Movement.Bob);
        air.Put(new Macarons(), 80, 1080, 110).Moving(Movement.Bob);
        air.Put(new CakeIsland(), 330, 660, 150);
        air.Put(new SweetCone(), 260, 1180, 110).Moving(Movement.Bob);
    }

    /// <summary>On the factory floor, where syrup bubbles in the copper vat and the taffy puller turns above the sweets on the belt.</summary>
    private static void FactoryFloor(Scene s)
    {
        var d = s.Dice;
        var wall = s.Wall(d.Pick(Sugared));
        // The wall tiles end at 980, the height at which the floor tiles begin further down, so
        // both calls must keep that number in common.
        wall.Tiles(620, 980, d.Pick(Confection.Mint, Confection.Blueberry, Confection.Strawberry));
        // Two pipes drawn as one path. The first comes in from the left at y 200, bends round and
        // goes down x 340 to 420; the second crosses from x 700 past the right side at y 140, with
        // a branch down x 860 to 360. The brass circles in the next statement sit on those two
        // lower ends, so moving a pipe means moving its circle.
        wall.Pen.Stroke(Svg("M-20 200H300Q340 200 340 240V420M700 140H1044M860 140V360"), Steel.Lighter(0.1f), 26).Shine(0.3f);
        wall.Pen.Fill(Circle(340, 420, 22) | Circle(860, 360, 22), HomeDetails.Brass).Model();
        // The values are window centres, and x - 90 turns each into the left edge of a window 180
        // wide: 30 to 210, 422 to 602 and 814 to 994. They are 392 apart, so the row is
        // symmetrical about 512.
        foreach (var x in new[] { 120f, 512f, 904f })
        {
            wall.Pen.Window(Box(x - 90, 260, 180, 240), Confection.Vanilla);
        }

        var shelf = s.Shelf(560, 1000, 560, Confection.Caramel);
        s.TiledFloor(980, Confection.Vanilla, d.Pick(Confection.Strawberry, Confection.Lavender, Confection.Blueberry));
        // Taken before the belt is made, so the vat, the puller and the baker stand behind it.
        // Their feet are at y 1040 to 1080, just above the belt's top strip at 1088, and the later
        // Front surface holds the figures in front.
        var floor = s.Front();
        var belt = s.Land(Box(-20, 1090, 1064, 70, 10));
        // The rollers are 50 apart with a radius of 16, which leaves 18 between them. Counting i
        // from 0 to 21 puts them from x 0 to 1050, so the row runs past the right side without a
        // gap. At y 1125 they reach from 1109 to 1141, inside the band of 1100 to 1150.
        belt.Pen.Fill(Box(-20, 1100, 1064, 50, 20), Ink.Lighter(0.25f)).With(Many(22, i => Circle(i * 50, 1125, 16)), Steel).Shade(0.2f);
        belt.Pen.Fill(Box(-20, 1088, 1064, 16, 6), Ink.Lighter(0.4f)).Shine(0.3f);
        // The legs start at 1150, exactly where the belt's band ends, so they must move with it.
        belt.Pen.Fill(Box(100, 1150, 30, 200) | Box(900, 1150, 30, 200), Steel.Darker(0.2f)).Round();
        var front = s.Front();

        new Stock(d, (new SweetJar(), 1), (new RockCandyJar(), 1.2f), (new Lollipops(), 1), (new GumdropPile(), 0.8f), (new SweetCone(), 1), (new TruffleBox(), 0.8f)).Line(shelf, 140);
        wall.Put(new WallClock(), 720, 420, 130);
        wall.Put(new PendantLamp(), 300, 0, 140);
        wall.Put(new PendantLamp(), 730, 0, 140);
        floor.Put(new CandyVat(), d.Between(280, 340), 1060, d.Between(460, 500));
        floor.Put(new TaffyPuller(), d.Between(760, 820), 1040, 400);
        floor.Put(new CandyBaker(1), 560, 1080, 360);
        floor.Put(new ToffeeBarrel(), 980, 1070, 150);
        floor.Put(new CandyCrate(), 60, 1070, 160);
        new Stock(d, (new WrappedBonbon(), 0.9f), (new ChocolateBar(), 1.1f), (new ChocolateKiss(), 0.9f), (new Gumdrop(), 0.8f), (new PeppermintDisc(), 0.9f), (new Cupcake(), 1), (new Doughnut(), 0.9f), (new JellyBeans(), 0.9f), (new Macarons(), 0.9f))
            .Line(belt.Columns(20, 1004), 1092, 120, 20);
        front.Put(new CandyBear(1), d.Between(140, 200), 1330, 260);
        front.Put(new GingerbreadFolk(2), 820, 1340, 220, flip: true);
        front.Put(new SweetCat(3), 520, 1340, 220);
        front.Put(new CandyCrate(), 360, 1340, 150);
        front.Put(new ScoopCone(), 990, 1330, 150);
        front.Put(new MarshmallowSkewer(), 660, 1330, 160);
        front.Put(new GumballMachine(), 40, 1340, 200);
        front.Put(new JellyBeans(), 440, 1340, 100);
        front.Put(new PeppermintDisc(), 740, 1340, 100);
        front.Put(new ChocolateKiss(), 920, 1250, 100);
        front.Put(new SweetCone(), 300, 1250, 120);
        floor.Put(new RockCandyJar(), 470, 1060, 140);
        floor.Put(new SugarBird(flying: true), 540, 700, 100);
        // This short shelf runs from x 20 to 240 at the same height as the longer one, 560. It is
        // filled by hand instead of from a Stock, so each piece needs an x inside that span and
        // the height 562.
        var ledge = s.Shelf(20, 240, 560, Confection.Caramel);
        ledge.Put(new SweetJar(), 80, 562, 120);
        ledge.Put(new ChocolateBar(), 160, 562, 100);
        ledge.Put(new SugarBird(), 220, 562, 80);
        wall.Put(new SugarBird(), 860, 124, 90);
    }

    /// <summary>The bakers ice a towering cake on the crest among the cupcake hills, for the whole candy land to share.</summary>
    private static void GreatCake(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        var sky = s.Sky(horizon);
        // The first range of hills gets haze 0.5 and the second 0.15, which separates them
        // although one builder makes both. Only the nearer one is kept, since trees are put on it
        // and nothing is put on the farther one.
        s.CupcakeHills(horizon + 20, d.Between(130, 160), haze: 0.5f);
        var near = s.CupcakeHills(horizon + 260, d.Between(280, 320), haze: 0.15f);
        // The highest point of the edge is horizon + 290 and the lowest horizon + 340. The crest
        // scatters begin at horizon + 360, so even at the right side, where the ground is lowest,
        // small sweets start 20 below the edge and not in the air.
        var crest = s.FrostedHill(Below(-40, horizon + 330, 300, horizon + 290, 700, horizon + 300, 1064, horizon + 340), d.Pick(Confection.Mint, Confection.Vanilla), Confection.Chocolate.Lighter(0.25f), coat: 70);
        var lawn = s.SugarMeadow(Below(-40, 1150, 320, 1130, 700, 1150, 1064, 1130), s.Palette.Grass, beans: true);

        near.Columns(0, 1024).Scatter(3, 110, 140, new LollipopTree(), new CandyFlossTree(), new GumdropTree());
        crest.Put(new GrandGateau(), d.Between(480, 540), horizon + 620, d.Between(580, 620));
        crest.Put(new CandyBaker(1), 200, horizon + 640, 380);
        crest.Put(new LollipopTree(), 900, horizon + 480, 380);
        crest.Put(new CandyFlossTree(), 80, horizon + 420, 280);
        crest.Put(new GingerbreadFolk(2), 780, horizon + 600, 200, flip: true);
        crest.Put(new TieredCake(), 960, horizon + 640, 180);
        crest.Put(new GumdropTree(), 330, horizon + 400, 170);
        crest.Put(new MarshmallowSkewer(), 700, horizon + 450, 170);
        crest.Put(new SugarBird(), 640, horizon + 380, 90);
        lawn.Put(new CandyBear(3), d.Between(150, 200), 1310, 280);
        lawn.Put(new SweetCat(3), 860, 1320, 240, flip: true);
        lawn.Put(new TruffleBox(), 420, 1300, 150);
        lawn.Put(new Jelly(), 620, 1320, 130);
        lawn.Put(new GingerbreadFolk(4), 560, 1260, 170);
        lawn.Put(new ChocolateBar(), 80, 1330, 120);
        lawn.Put(new WrappedBonbon(), 720, 1200, 110);
        crest.Put(new GumdropHut(), 1000, horizon + 400, 130);
        sky.Put(new SugarBird(flying: true), d.Between(80, 160), d.Between(360, 400), 100);
        lawn.Put(new ScoopCone(), 1000, 1320, 140);
        lawn.Put(new GumdropPile(), 320, 1340, 120);
        lawn.Put(new SweetCone(), 740, 1330, 120);
        lawn.Put(new SugarSnail(), 520, 1330, 100);
        lawn.Put(new SwirlLolly(), 60, 1240, 170);
        lawn.Put(new PeppermintDisc(), 990, 1200, 110);
        crest.Put(new SugarToadstool(), 120, horizon + 560, 120);
        sky.Put(new GumballBalloon(), d.Between(280, 340), d.Between(280, 320), 110);
        crest.Put(new CookieSign(), 1000, horizon + 500, 160);
        crest.Put(new LiquoriceLamp(), 360, horizon + 560, 220);
        crest.Put(new GingerbreadFolk(0), 880, horizon + 700, 180);
        sky.Put(new SugarBird(gliding: true), d.Between(560, 660), d.Between(320, 380), 110);
        // The band ends at 1100, above the lawn's highest edge point at 1130, so these pieces are
        // not hidden by the lawn. With the largest horizon, 560, it still runs from 920 to 1100.
        crest.Rows(horizon + 360, 1100).Scatter(6, 100, 140, new WrappedBonbon(), new ChocolateKiss(), new SugarToadstool(), new PeppermintDisc(), new ChocolateBar(), new JellyBeans());
        crest.Rows(horizon + 360, 1100).Scatter(4, 100, 130, Treats);
        sky.Scatter(3, 180, 150, new MarshmallowCloud());
        sky.Put(new GumballBalloon(), d.Between(760, 860), d.Between(120, 180), 170);
        sky.Put(new SweetKite(), d.Between(140, 240), d.Between(120, 200), 150);
        sky.Put(new SugarBird(flying: true), d.Between(420, 540), d.Between(180, 240), 130);
        // With a horizon of 520 to 560 this strip ends at 300 to 340, level with the lower of the
        // birds and the balloon placed by hand above.
        sky.Rows(80, horizon - 220).Scatter(2, 80, 110, new SugarBird(gliding: true), new GumballBalloon());
    }
}
