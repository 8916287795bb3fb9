/*
 * Supplies a picture theme as data: a set of light palettes and a list of drawing routines, each
 * of which composes one scene on the Scene it is handed. A routine first asks the Scene for its
 * layers, beginning with the sky and the distant crowns, and then puts figures and props on those
 * layers by position and size. Positions share one coordinate system in which x grows to the right
 * and y grows downwards, so a larger y stands lower in the picture. A few key positions are drawn
 * from the Scene's Dice within narrow ranges and the rest are fixed, so the fixed neighbours have
 * to suit the whole of each range. The routines share no state with one another and keep nothing
 * between runs; what they build lives in the Scene.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>A village of woodland folk high in giant old trees: treehouses on boughs, rope bridges, lifts and decks.</summary>
internal sealed class TreetopVillage : Theme
{
    /// <summary>
    /// The list is filled once, when the theme is constructed. A with expression copies the preset
    /// and changes just the named colours in the copy, so the shared presets in Palettes stay as
    /// they were for whoever else reads them; Noon and Dawn.InSpring are used unaltered. Nothing in
    /// this class ties a light to a scene: the autumn palette, for one, is not bound to NutHarvest,
    /// which asks for orange crowns itself.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning.InSpring with { Zenith = 0x6EB8E8, Sky = 0xBFE3F2, Glow = 0xFFF0CC, Grass = 0x8CC46A },
        Palettes.Golden with { Zenith = 0x7EB4D6, Sky = 0xF8D9A6, Glow = 0xFFE0A8, Light = 0xFFF4E2 },
        Palettes.Noon,
        Palettes.Sunset with { Light = 0xFFEDE4 },
        Palettes.Dawn.InSpring,
        Palettes.Morning.InAutumn with { Light = 0xFFF6EA },
    ];

    /// <summary>
    /// The routines are private, so this list is their way out of the class: a new scene has to be
    /// added here, as a static void method taking a Scene, or nothing can pick it. Unlike Lights,
    /// the list is built anew at each read, so two reads give equal contents but not the same list
    /// object.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [MarketDeck, BridgeCrossing, StreamLift, SchoolHollow, LookoutDawn, FestivalNight, RainyDay, SnowyMorning, HouseRaising, NutHarvest, GliderMeet, WashingDay];

    /// <summary>The market deck slung between two giants: stalls of fruit, honey and hats, with the folk come to shop.</summary>
    private static void MarketDeck(Scene s)
    {
        // Draws are taken in source order. Inserting, removing or moving a d.Between call
        // therefore changes which draw each later call receives, even where the later lines are
        // untouched.
        var d = s.Dice;
        var sky = s.Sky(560);
        var far = s.CanopyCrowns(520, 0.45f);
        // The trunk's x moves by up to 40 with the draw, but the boughs that spring from it and
        // the woodpecker and bracket put on it have fixed positions. Widening the range means
        // checking those against both ends, here 70 and 110, or they may come away from the trunk.
        var left = s.CanopyTrunk(d.Between(70, 110), 210, 10, 0.1f);
        var right = s.CanopyTrunk(d.Between(930, 970), 180, -10, 0.1f);
        // The numbers are x, y pairs, so this bough runs through (120, 420), (330, 400) and (560,
        // 440). It begins beside the left trunk and goes outwards; the next one begins at x 910,
        // by the right trunk, and goes left. What is put on this bough keeps its x between 120 and
        // 560, so that there is wood at that place.
        var high = s.CanopyBough(Curve(120, 420, 330, 400, 560, 440), 62);
        var other = s.CanopyBough(Curve(910, 300, 780, 290, 650, 320), 48);
        var deck = s.CanopyDeck(512, 820, 1040, 130);
        var low = s.CanopyBough(Curve(140, 1090, 330, 1070, 470, 1100), 44);
        // The curve starts at x -30 and finishes at 1060, beyond the 20 to 1000 where this scene's
        // items stand, so neither end of the bough shows among them.
        var front = s.CanopyBough(Curve(-30, 1250, 380, 1200, 760, 1270, 1060, 1220), 100, leaves: false);

        far.Put(new BoughHouse(1), d.Between(460, 560), 500, 150).AsScenery();
        far.Put(new BoughCrowsNest(), d.Between(680, 760), 500, 180);
        // Put takes y as given and does not read it from the curve. The house's 420 is 20 below
        // the bough's middle point at (330, 400), which sets its foot into the wood rather than on
        // the centre line. If the curve is edited, the y of each item put this way has to be
        // changed by hand.
        high.Put(new BoughHouse(0), d.Between(300, 340), 420, 330);
        high.Put(new BoughLantern(0), 480, 440, 110);
        high.Put(new BoughBeehive(), 200, 440, 130);
        high.Put(new BoughSongbird(0), 470, 420, 90);
        other.Put(new BoughHouse(3), 800, 304, 260, flip: true);
        other.Put(new BoughLantern(1), 700, 330, 120);
        left.Put(new BoughWoodpecker(), 150, 700, 130);
        left.Put(new BoughBracket(), 170, 560, 110);
        right.Put(new BoughLadder(6), 880, 330, 260);
        right.Put(new BoughOwl(0), 960, 250, 150);
        // The garland's own number and its size argument are both 760, and the two match for each
        // garland in this class. Change them together. Each garland is also marked as scenery
        // through the item that Put returns.
        deck.Put(new BoughGarland(760), 512, 690, 760).AsScenery();
        // The three stalls draw from 180 to 220, 500 to 540 and 810 to 850. At the worst draws
        // their positions are still 280 and 270 apart, so a stall 300 or so in size has about its
        // own width to itself.
        deck.Put(new BoughStall(0), d.Between(180, 220), 880, 320);
        deck.Put(new BoughStall(1), d.Between(500, 540), 860, 300, flip: true);
        deck.Put(new BoughStall(2), d.Between(810, 850), 880, 310);
        // The folk stand at y 935 to 960 against the stalls' 860 to 880, which puts their feet
        // lower in the picture and so in front of the counters.
        deck.Put(new BoughBadger(0), 330, 940, 200);
        deck.Put(new BoughHedgehog(2), 640, 950, 190, flip: true);
        deck.Put(new BoughMouse(1), 90, 955, 170);
        deck.Put(new BoughRabbit(3), 960, 950, 190, flip: true);
        deck.Put(new BoughSquirrel(0), 740, 935, 180);
        deck.Put(new BoughBarrel(), 420, 920, 120);
        deck.Put(new BoughFlowerpot(1), 980, 870, 130);
        deck.Put(new BoughSignpost(), 20, 880, 200);
        low.Put(new BoughNest(), 300, 1074, 130);
        low.Put(new BoughSongbird(2), 400, 1080, 100);
        low.Put(new BoughLantern(2), 200, 1090, 100);
        // From here the lines go back and forth between layers. The variable Put is called on
        // decides where an item belongs, not its place in the method, so such lines can be grouped
        // differently without moving an item to another layer.
        deck.Put(new BoughPulley(), 640, 990, 240);
        far.Put(new BoughGlider(1), 820, 1060, 150);
        far.Put(new BoughMoth(), 560, 1040, 90);
        high.Put(new BoughLantern(2), 560, 440, 90);
        front.Put(new BoughApple(), 860, 1250, 90);
        front.Put(new BoughFlowerpot(0), 1000, 1330, 120);
        deck.Put(new BoughRaccoon(2), 880, 960, 180, flip: true);
        high.Put(new BoughChimes(), 400, 430, 120);
        // The cart's range of 380 to 460 lies between the basket at 250 and the acorn at 560,
        // leaving at least 130 on one side and 100 on the other. A wider range would run it into
        // one of them.
        front.Put(new BoughBeetleCart(), d.Between(380, 460), 1215, 330);
        front.Put(new BoughBasket(0), 120, 1240, 160);
        front.Put(new BoughCrate(true), 760, 1250, 170);
        front.Put(new BoughMouse(2), 660, 1250, 200, flip: true);
        front.Put(new BoughSquirrel(1), 920, 1240, 210, flip: true);
        front.Put(new BoughBasket(1), 250, 1230, 120);
        front.Put(new BoughPinecone(), 1000, 1230, 100);
        front.Put(new BoughAcorn(), 560, 1240, 90);
        front.Put(new BoughSnail(), 50, 1260, 110);
        // Both coordinates are drawn here, and C# evaluates arguments from left to right, so x
        // takes its draw before y. Swapping them into separate statements in the other order would
        // exchange the two draws.
        sky.Put(new BoughGlider(0), d.Between(560, 700), d.Between(170, 240), 200);
        sky.Put(new BoughSongbird(1), d.Between(200, 320), d.Between(120, 200), 110);
        sky.Put(new Cloud(), d.Between(700, 900), 110, 220);
        sky.Put(new BoughMoth(true), 420, 300, 90);
        sky.Put(new BoughSongbird(1), d.Between(820, 900), 260, 80);
        sky.Put(new Cloud(), d.Between(100, 200), 80, 160);
    }

    /// <summary>A rope bridge sagging across the gap between two giants, a hedgehog striding over it with the village either side.</summary>
    private static void BridgeCrossing(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(820);
        // The 900 here is also the y at which the small houses and the crow's nest on this layer
        // stand, give or take 4. Most scenes pair the two numbers in this way, so raising or
        // lowering the crowns means moving those y values too.
        var far = s.CanopyCrowns(900, 0.5f);
        var left = s.CanopyTrunk(d.Between(60, 90), 240, -12, 0.05f);
        var right = s.CanopyTrunk(d.Between(940, 980), 200, 14, 0.05f);
        var leftBough = s.CanopyBough(Curve(110, 380, 260, 360, 400, 390), 56);
        var rightBough = s.CanopyBough(Curve(930, 1000, 760, 980, 620, 1010), 60);
        // The layer is kept in a variable because the bridge, the garland and the pulley all go on
        // it. It is asked for after both boughs and before the corner bough, which keeps the
        // crossing between them in the order of layers.
        var span = s.Front();
        var corner = s.CanopyBough(Curve(-30, 1300, 200, 1230, 420, 1260), 90);

        leftBough.Put(new BoughHouse(2), 250, 370, 330);
        leftBough.Put(new BoughLantern(0), 380, 390, 100);
        leftBough.Put(new BoughBeehive(), 160, 390, 140);
        left.Put(new BoughBracket(), 150, 900, 130);
        left.Put(new BoughWoodpecker(), 130, 1120, 140);
        left.Put(new BoughLadder(7), 120, 420, 270);
        rightBough.Put(new BoughHouse(1), 800, 990, 420, flip: true);
        rightBough.Put(new BoughFlowerpot(1), 660, 1000, 130);
        rightBough.Put(new BoughRabbit(1), 700, 1000, 180, flip: true);
        right.Put(new BoughOwl(0), 960, 560, 160);
        right.Put(new BoughNest(), 930, 420, 120);
        // The returned item is kept because the riders are placed relative to it. The bridge has
        // to be put before any PutOn call that names it; after that they may come in any place, as
        // the lantern further down does.
        var bridge = span.Put(new BoughRopeBridge(), 520, 700, 720);
        // With PutOn the two numbers are offsets from the item underneath, not picture positions:
        // -30 is a little left of the bridge's own point and -4 a little above it. Moving or
        // resizing the bridge needs a look at these offsets, but its riders need no new absolute
        // positions.
        span.PutOn(bridge, new BoughHedgehog(3), -30, -4, 210);
        span.PutOn(bridge, new BoughMouse(2), 110, -20, 170, flip: true);
        span.PutOn(bridge, new BoughSongbird(0), -150, -150, 90);
        span.Put(new BoughGarland(520), 520, 520, 520).AsScenery();
        span.Put(new BoughPulley(false), 180, 800, 230);
        far.Put(new BoughHouse(0), d.Between(380, 460), 900, 170);
        far.Put(new BoughHouse(3), d.Between(560, 640), 904, 150).AsScenery();
        far.Put(new BoughCrowsNest(), 720, 900, 200);
        far.Put(new BoughGlider(1), 480, 1080, 180);
        far.Put(new BoughSongbird(1), 600, 1180, 90);
        corner.Put(new BoughSquirrel(1), 200, 1250, 230);
        corner.Put(new BoughBasket(3), 330, 1250, 130);
        corner.Put(new BoughLantern(1), 80, 1270, 110);
        corner.Put(new BoughSnail(), 400, 1270, 120);
        corner.Put(new BoughAcorn(), 290, 1240, 80);
        rightBough.Put(new BoughBasket(0), 940, 1000, 130);
        rightBough.Put(new BoughMouse(0), 600, 1010, 160);
        leftBough.Put(new BoughSongbird(2), 360, 380, 90);
        leftBough.Put(new BoughSignpost(), 120, 380, 170);
        span.PutOn(bridge, new BoughLantern(1), -120, -40, 110);
        right.Put(new BoughWoodpecker(), 920, 260, 120);
        sky.Put(new BoughKite(), 880, 520, 180);
        rightBough.Put(new BoughFox(0), 720, 1000, 180, flip: true);
        corner.Put(new BoughHoneyPot(), 40, 1260, 110);
        left.Put(new BoughSwing(), 250, 390, 300);
        rightBough.Put(new BoughBirdhouse(), 980, 1000, 170).AsScenery();
        corner.Put(new BoughToadstools(), 140, 1250, 130);
        sky.Put(new BoughGlider(0), d.Between(560, 700), 230, 230);
        // The number passed and the layer go together. In this class an owl made with 1 is put on
        // the sky and nowhere else, while one made with 0 goes on trunks, boughs or crowns.
        // Songbirds made with 1 likewise go on sky or far layers alone. Moving one of these to
        // another kind of layer means changing its number as well.
        sky.Put(new BoughOwl(1), d.Between(380, 460), 420, 200);
        sky.Put(new BoughSongbird(1), 800, 150, 110);
        sky.Put(new Cloud(), d.Between(600, 800), 90, 240);
        sky.Put(new BoughMoth(true), 560, 470, 100);
        sky.Put(new BoughLantern(2), 880, 200, 90).AsScenery();
    }

    /// <summary>At the foot of the giants, where the stream turns a waterwheel and a pulley lift hauls baskets up to the decks.</summary>
    private static void StreamLift(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(420);
        var far = s.CanopyCrowns(380, 0.4f);
        var trunk = s.CanopyTrunk(d.Between(700, 760), 360, 0, 0);
        var deck = s.CanopyDeck(420, 330, 520, 100);
        var floor = s.CanopyFloor(880);
        // Items on the stream use y 1080 and 1090, inside the 1010 to 1140 given here. The bank's
        // edge starts no higher than 1180, so it leaves the wheel and the acorn clear. Shifting
        // the stream down needs the bank moved with it.
        var stream = s.CanopyStream(1010, 1140);
        // The bank is plain ground with its own outline: the points give its upper edge from x -40
        // to 1064, past both sides of the items. Its colour is mixed half and half from the
        // palette's grass and Moss, so it changes with the light chosen for the picture, which a
        // fixed colour would not do.
        var bank = s.Ground(Below(-40, 1200, 300, 1180, 700, 1210, 1064, 1190), s.Palette.Grass.Mix(Woodfolk.Moss, 0.5f));

        deck.Put(new BoughPulley(), 180, 380, 560);
        deck.Put(new BoughSquirrel(5), 360, 400, 210);
        deck.Put(new BoughCrate(), 470, 400, 130);
        deck.Put(new BoughBarrel(), 600, 390, 120);
        deck.Put(new BoughLantern(0), 560, 440, 100);
        trunk.Put(new BoughHouse(3), 850, 640, 320, flip: true);
        trunk.Put(new BoughLadder(9), 640, 440, 360);
        trunk.Put(new BoughBracket(), 810, 760, 120);
        trunk.Put(new BoughWoodpecker(), 880, 300, 140);
        trunk.Put(new BoughOwl(0), 780, 200, 150);
        far.Put(new BoughHouse(0), 120, 380, 160);
        far.Put(new BoughGlider(1), 180, 600, 160);
        floor.Put(new BoughBeetleCart(true), 580, 960, 300);
        floor.Put(new BoughBadger(5), 130, 960, 220);
        floor.Put(new BoughBasket(2), 250, 950, 130);
        floor.Put(new BoughSignpost(), 30, 950, 200);
        floor.Put(new BoughSquirrel(2), 420, 990, 190);
        floor.Put(new BoughSongbird(2), 690, 1000, 90);
        floor.Put(new BoughWateringCan(), 760, 940, 100);
        deck.Put(new BoughBeehive(), 300, 440, 130);
        deck.Put(new BoughFlowerpot(1), 640, 350, 110);
        trunk.Put(new BoughLantern(2), 620, 760, 100);
        trunk.Put(new BoughNest(), 900, 880, 110);
        sky.Put(new BoughKite(), 500, 260, 170);
        stream.Put(new BoughWaterwheel(), d.Between(860, 900), 1090, 340);
        // Moving is set on the item Put returns, and this acorn is the one item in the class with
        // a movement chosen here. The others keep whatever they have by default.
        stream.Put(new BoughAcorn(), 560, 1080, 80).Moving(Movement.Rock);
        bank.Put(new BoughRabbit(2), 420, 1280, 220);
        bank.Put(new BoughHedgehog(1), 760, 1290, 220, flip: true);
        bank.Put(new BoughBasket(0), 560, 1300, 150);
        bank.Put(new BoughSnail(), 930, 1290, 130);
        bank.Put(new BoughNest(), 100, 1300, 130);
        bank.Put(new BoughApple(), 280, 1310, 90);
        bank.Put(new BoughPail(), 860, 1300, 120);
        bank.Put(new BoughFrog(0), 190, 1290, 200);
        bank.Put(new BoughMouse(3), 660, 1250, 170, flip: true);
        // The bank's edge falls from 1210 at x 700 to 1190 at 1064, so at x 980 it is near 1195. A
        // y of 1200 puts the crate just on the ground at the back, well above the folk at 1250 to
        // 1290.
        bank.Put(new BoughCrate(true), 980, 1200, 120).AsScenery();
        sky.Put(new BoughGlider(0), d.Between(260, 380), 150, 200);
        sky.Put(new BoughSongbird(1), 560, 110, 100);
        sky.Put(new Cloud(), 100, 100, 180);
        far.Put(new BoughMoth(true), 460, 560, 90);
    }

    /// <summary>The school in the hollow of the oldest trunk, the owl at her slate and the young folk on the deck before her.</summary>
    private static void SchoolHollow(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(600);
        var far = s.CanopyCrowns(560, 0.4f);
        // This trunk has a fixed x, where the other scenes draw theirs, because the hollow is cut
        // at the same 512 and a bough leaves it on either side. Moving the trunk alone would pull
        // it away from all three, so change them together.
        var trunk = s.CanopyTrunk(512, 620, 0, 0);
        var hollow = s.CanopyHollow(512, 380, 400, 860);
        var side = s.CanopyBough(Curve(230, 620, 120, 590, -20, 610), 56);
        var rside = s.CanopyBough(Curve(800, 460, 930, 430, 1060, 450), 50);
        // This is the one deck asked for without a rail. The owl and her slate stand at y 850,
        // directly behind the deck's 880, where a rail would come between them and the pupils.
        var deck = s.CanopyDeck(512, 880, 860, 150, rail: false);
        var front = s.CanopyBough(Curve(1060, 1290, 800, 1240, 560, 1290), 80, leaves: false);

        // The owl stays at least 160 to the left of the slate, since 440 is the furthest right she
        // can be drawn and the slate is fixed at 600.
        hollow.Put(new BoughOwl(2), d.Between(400, 440), 850, 260);
        hollow.Put(new BoughSlate(), 600, 850, 250);
        hollow.Put(new BoughLantern(1), 512, 400, 110);
        trunk.Put(new BoughWoodpecker(), 300, 300, 140);
        trunk.Put(new BoughBracket(), 760, 380, 120);
        trunk.Put(new BoughBeehive(), 760, 200, 130);
        side.Put(new BoughHouse(0), 100, 600, 280, flip: true);
        side.Put(new BoughSongbird(0), 200, 610, 90);
        rside.Put(new BoughHouse(2), 940, 440, 250);
        // Stand takes x, a size and one further number, but no y: the height comes from the
        // bough's own line at that x. An item placed so follows when the curve is edited, which
        // one placed with Put does not. All the laundry lines in this class are placed this way.
        rside.Stand(new BoughLaundry(), 860, 220, 16);
        far.Put(new BoughCrowsNest(), 140, 560, 170);
        deck.Put(new BoughMouse(1), 180, 960, 180);
        deck.Put(new BoughRabbit(0), 300, 980, 200);
        deck.Put(new BoughSquirrel(0), 700, 980, 190, flip: true);
        deck.Put(new BoughHedgehog(0), 840, 960, 180, flip: true);
        deck.Put(new BoughBasket(2), 560, 990, 120);
        deck.Put(new BoughFlowerpot(0), 60, 930, 110);
        deck.Put(new BoughAcorn(), 440, 1000, 80);
        deck.Put(new BoughBell(), 960, 900, 150);
        deck.Put(new BoughSatchel(), 620, 1000, 100);
        deck.Put(new BoughPulley(false), 120, 1040, 200);
        deck.Put(new BoughGarland(700), 512, 400, 700).AsScenery();
        front.Put(new BoughSnail(), 900, 1270, 130);
        front.Put(new BoughApple(), 760, 1260, 100);
        front.Put(new BoughPinecone(), 640, 1280, 100);
        front.Put(new BoughBadger(3), 980, 1270, 200, flip: true);
        deck.Put(new BoughRaccoon(0), 420, 970, 170);
        deck.Put(new BoughFox(1), 900, 1020, 180, flip: true);
        side.Put(new BoughChimes(), 200, 620, 110);
        rside.Put(new BoughBirdhouse(), 1000, 440, 140);
        // The front bough here covers x 560 to 1060 only. The glider at 260 and the moth at 420
        // are to the left of it, in open air, so they go on the Scene's front layer rather than on
        // the bough.
        s.Front().Put(new BoughGlider(1), 260, 1180, 200);
        s.Front().Put(new BoughMoth(true), 420, 1200, 90);
        sky.Put(new BoughGlider(0), 870, 180, 190);
        sky.Put(new BoughSongbird(1), 140, 160, 100);
        sky.Put(new BoughOwl(1), 140, 400, 150);
        sky.Put(new Cloud(), 880, 320, 170);
    }

    /// <summary>Dawn at the lookout: a squirrel in the crow's nest at the top of the tallest giant, over a sea of crowns.</summary>
    private static void LookoutDawn(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(960);
        var far = s.CanopyCrowns(940, 0.55f);
        var top = s.CanopyBough(Curve(-20, 880, 220, 840, 480, 860), 80);
        var perch = s.Front();
        // The boughs come in from alternate sides: this one and the low one start at x 1060, the
        // top and front ones at -20 and -30. An item moved from one to another therefore usually
        // needs a new x as well as a new y; nothing on this bough is left of 780.
        var mid = s.CanopyBough(Curve(1060, 640, 900, 610, 760, 640), 54);
        var low = s.CanopyBough(Curve(1060, 1190, 800, 1140, 560, 1180), 90);
        var front = s.CanopyBough(Curve(-30, 1330, 250, 1280, 500, 1320), 80, leaves: false);

        // The crow's nest is kept so that the squirrel can ride on it. Its x is drawn, and a
        // squirrel with a fixed position would sit up to 60 out of place.
        var nest = perch.Put(new BoughCrowsNest(), d.Between(300, 360), 860, 700);
        // The offset is from the nest's point at y 860, so -360 lifts the squirrel to about y 500,
        // and its x falls between 290 and 350 as the nest's goes from 300 to 360. A change to the
        // nest's size of 700 calls for a new offset, or the squirrel will no longer meet the
        // basket.
        perch.PutOn(nest, new BoughSquirrel(1), -10, -360, 180);
        top.Put(new BoughHouse(1), 110, 850, 330);
        top.Put(new BoughLantern(0), 440, 870, 100);
        far.Put(new BoughHouse(0), 700, 940, 150);
        far.Put(new BoughHouse(3), 880, 944, 130).AsScenery();
        low.Put(new BoughHouse(2), 900, 1160, 280, flip: true);
        front.Put(new BoughRabbit(1), 220, 1290, 200);
        front.Put(new BoughBasket(1), 360, 1300, 120);
        front.Put(new BoughNest(), 80, 1300, 120);
        front.Put(new BoughMouse(1), 440, 1310, 170, flip: true);
        low.Put(new BoughBadger(1), 640, 1170, 190);
        low.Put(new BoughFlowerpot(0), 990, 1160, 110);
        top.Put(new BoughBeehive(), 260, 860, 120);
        top.Put(new BoughSongbird(0), 210, 850, 90);
        mid.Put(new BoughHouse(0), 930, 620, 270, flip: true);
        mid.Put(new BoughLadder(6), 820, 640, 230);
        mid.Put(new BoughLantern(1), 780, 650, 100);
        front.Put(new BoughFox(1), 330, 1300, 200);
        top.Put(new BoughLampPost(), 400, 860, 170);
        front.Put(new BoughRaccoon(3), 100, 1320, 190);
        mid.Put(new BoughChimes(), 880, 650, 110);
        sky.Put(new BoughGlider(0), d.Between(640, 760), 300, 260);
        sky.Put(new BoughGlider(1), 820, 640, 170);
        sky.Put(new BoughOwl(1), 560, 560, 230);
        sky.Put(new BoughSongbird(1), 160, 300, 120);
        sky.Put(new BoughSongbird(1), 880, 160, 84);
        sky.Put(new BoughMoth(true), 620, 760, 100);
        sky.Put(new BoughMoth(), 140, 620, 100);
        sky.Put(new BoughKite(), 900, 420, 220);
        sky.Put(new BoughBalloon(), 480, 200, 200);
        sky.Put(new Cloud(), 200, 160, 200);
        sky.Put(new Cloud(), 820, 800, 180);
        sky.Put(new BoughLantern(2), 600, 400, 100);
        sky.Put(new BoughSeedWing(), 260, 560, 150);
        sky.Put(new BoughGlider(0), 180, 440, 140);
        top.Put(new BoughHoneyPot(), 330, 860, 90);
        sky.Put(new BoughFeather(), 760, 80, 120);
        mid.Put(new BoughOwl(0), 1010, 630, 120);
        sky.Put(new BoughWoodpecker(), 960, 900, 100).AsScenery();
    }

    /// <summary>The lantern festival on the great round deck at dusk: a drummer, dancers and paper lanterns strung from every bough.</summary>
    private static void FestivalNight(Scene s)
    {
        var d = s.Dice;
        var sky = s.CanopyEveningSky(640);
        // The evening sky is asked for by its own method, and the crowns are given a darker colour
        // by hand to go with it. Replacing the one without the other would set daytime crowns
        // against a dusk sky. Scenes that omit this third argument get the default colour.
        var far = s.CanopyCrowns(600, 0.35f, Forest.Darker(0.25f));
        var left = s.CanopyTrunk(d.Between(40, 70), 200, 8, 0.1f);
        var right = s.CanopyTrunk(d.Between(960, 990), 220, -8, 0.1f);
        var upper = s.CanopyBough(Curve(100, 330, 380, 300, 640, 340), 58);
        var lower = s.CanopyBough(Curve(940, 560, 760, 530, 560, 570), 52);
        var deck = s.CanopyDeck(512, 900, 900, 170);
        var front = s.CanopyBough(Curve(-30, 1320, 300, 1270, 560, 1310), 84, leaves: false);

        upper.Put(new BoughHouse(2), 260, 320, 300);
        upper.Put(new BoughLantern(0), 460, 330, 110);
        upper.Put(new BoughLantern(1), 560, 340, 120);
        upper.Put(new BoughLantern(2), 160, 350, 90);
        upper.Put(new BoughOwl(0), 380, 310, 140);
        lower.Put(new BoughHouse(0), 820, 550, 290, flip: true);
        lower.Put(new BoughLantern(0), 660, 570, 90);
        lower.Put(new BoughGarland(420), 760, 640, 420).AsScenery();
        far.Put(new BoughHouse(1), 500, 600, 150);
        far.Put(new BoughCrowsNest(), 680, 600, 190);
        left.Put(new BoughLantern(1), 90, 620, 100);
        right.Put(new BoughLadder(6), 920, 600, 230);
        // The drum is kept because the badger's place is worked out from it on the next line, so
        // it has to be put first.
        var drum = deck.Put(new BoughDrum(), d.Between(470, 550), 980, 260);
        // Reading the drum's foot keeps the badger 150 to its left for any draw: a drum at 470
        // gives 320, one at 550 gives 400. Its y is fixed at 990, 10 below the drum's 980, so it
        // must be changed by hand if the drum is moved up or down.
        deck.Put(new BoughBadger(1), drum.Foot.X - 150, 990, 210);
        deck.Put(new BoughSquirrel(3), 200, 1020, 210);
        deck.Put(new BoughMouse(1), 770, 1010, 200, flip: true);
        deck.Put(new BoughRabbit(3), 900, 1040, 210, flip: true);
        deck.Put(new BoughHedgehog(1), 340, 1040, 190);
        deck.Put(new BoughFlowerpot(1), 80, 950, 130);
        deck.Put(new BoughBarrel(), 960, 950, 120);
        deck.Put(new BoughBasket(2), 640, 1030, 120);
        deck.Put(new BoughGarland(860), 512, 800, 860).AsScenery();
        front.Put(new BoughLantern(2), 120, 1320, 100);
        front.Put(new BoughFox(3), 470, 1300, 220, flip: true);
        front.Put(new BoughFrog(1), 200, 1290, 190);
        deck.Put(new BoughLampPost(), 860, 930, 220);
        deck.Put(new BoughTeaTable(), 700, 960, 150);
        deck.Put(new BoughHoneyPot(), 440, 960, 100);
        upper.Put(new BoughSongbird(0), 620, 330, 90);
        lower.Put(new BoughFlowerpot(0), 930, 560, 110);
        left.Put(new BoughWoodpecker(), 80, 820, 120);
        deck.Put(new BoughRaccoon(1), 610, 1060, 200);
        lower.Put(new BoughChimes(), 760, 570, 120);
        front.Put(new BoughSnail(), 420, 1300, 120);
        front.Put(new BoughApple(), 250, 1290, 90);
        front.Put(new BoughPinecone(), 330, 1300, 100);
        // The front bough ends at x 560, so these three, at 650 to 880, hang in the open to the
        // right of it and are put on the front layer instead.
        s.Front().Put(new BoughMoth(), 720, 1200, 110);
        s.Front().Put(new BoughMoth(true), 880, 1250, 90);
        s.Front().Put(new BoughGlider(1), 650, 1270, 190);
        sky.Put(new BoughBalloon(), d.Between(560, 660), 180, 200);
        sky.Put(new BoughGlider(0), 300, 160, 200);
        sky.Put(new BoughKite(), 860, 300, 160);
        sky.Put(new BoughOwl(1), 760, 420, 170);
        sky.Put(new BoughLantern(0), 180, 500, 80).AsScenery();
    }

    /// <summary>A rainy day on the boughs: a rabbit under a leaf umbrella, barrels filling, snails out and the washing left hanging.</summary>
    private static void RainyDay(Scene s)
    {
        var d = s.Dice;
        var sky = s.CanopyRainSky(700);
        // The crowns take some Slate into their green to match the rain sky asked for just above.
        // The grey is set here and does not come with the sky, so the two have to be kept in step.
        var far = s.CanopyCrowns(660, 0.5f, Forest.Mix(Slate, 0.3f));
        var trunk = s.CanopyTrunk(d.Between(250, 300), 300, 0, 0.05f);
        var bough = s.CanopyBough(Curve(380, 760, 640, 720, 1060, 750), 80);
        var high = s.CanopyBough(Curve(180, 380, 60, 350, -30, 370), 54);
        var front = s.CanopyBough(Curve(-30, 1240, 400, 1180, 760, 1240, 1060, 1200), 120, leaves: false);

        bough.Put(new BoughHouse(1), 820, 740, 420);
        bough.Put(new BoughBarrel(), 560, 740, 140);
        // The washing takes its height from the bough. At x 660 the curve has just passed its
        // point at (640, 720) and is dropping towards (1060, 750), so the line is strung at a
        // height of about 721 before the last argument is taken into account.
        bough.Stand(new BoughLaundry(), 660, 280, 20);
        bough.Put(new BoughHedgehog(4), 440, 760, 200);
        bough.Put(new BoughSnail(), 980, 750, 120);
        bough.Put(new BoughLantern(2), 720, 770, 90);
        high.Put(new BoughHouse(3), 70, 360, 250, flip: true);
        high.Put(new BoughOwl(0), 170, 380, 130);
        trunk.Put(new BoughWoodpecker(), 360, 560, 130);
        trunk.Put(new BoughBracket(), 180, 620, 130);
        trunk.Put(new BoughLadder(8), 330, 780, 320);
        far.Put(new BoughHouse(0), 660, 660, 150);
        far.Put(new BoughHouse(2), 880, 664, 120).AsScenery();
        far.Put(new BoughGlider(1), 560, 960, 160);
        far.Put(new BoughSongbird(1), 800, 1010, 90);
        // The rabbit is the main figure: at 380 it is well above the next largest of the folk
        // here, the mouse at 230. Its x of 520 to 600 keeps it between the toadstools at 460 and
        // the songbird at 660. The rabbit, mouse, hedgehog and fox in this scene are all made with
        // 4, a number the other scenes do not use for them.
        front.Put(new BoughRabbit(4), d.Between(520, 600), 1200, 380);
        front.Put(new BoughMouse(4), 200, 1230, 230, flip: true);
        front.Put(new BoughLeafPond(), 820, 1230, 220);
        front.Put(new BoughBasket(2), 360, 1220, 140);
        front.Put(new BoughSnail(), 960, 1220, 130);
        front.Put(new BoughBarrel(), 60, 1240, 160);
        front.Put(new BoughFlowerpot(0), 700, 1230, 120);
        front.Put(new BoughAcorn(), 430, 1230, 90);
        front.Put(new BoughNest(), 1000, 1320, 110);
        front.Put(new BoughFrog(3), 920, 1230, 200, flip: true);
        bough.Put(new BoughFox(4), 640, 760, 210, flip: true);
        bough.Put(new BoughFlowerpot(1), 1000, 740, 110);
        high.Put(new BoughLantern(1), 180, 390, 100);
        high.Put(new BoughBeehive(), 110, 380, 110).AsScenery();
        trunk.Put(new BoughLampPost(), 420, 1190, 220);
        far.Put(new BoughCrowsNest(), 760, 664, 160);
        front.Put(new BoughPail(), 280, 1230, 110);
        front.Put(new BoughToadstools(), 460, 1230, 130);
        front.Put(new BoughWateringCan(), 760, 1330, 120).AsScenery();
        bough.Put(new BoughRaccoon(2), 520, 760, 190);
        bough.Put(new BoughChimes(), 900, 770, 110);
        bough.Put(new BoughBroom(), 960, 740, 150);
        high.Put(new BoughBirdhouse(), 20, 380, 120).AsScenery();
        sky.Put(new BoughGlider(0), 200, 200, 180);
        high.Put(new BoughSwing(), 40, 400, 250);
        front.Put(new BoughSongbird(2), 660, 1220, 90);
        front.Put(new BoughSatchel(), 880, 1330, 100);
        bough.Put(new BoughHoneyPot(), 600, 750, 90);
        // The drawn cloud gets no further right than 700, which leaves 200 between it and the
        // fixed one at 900, so the two stay separate.
        sky.Put(new BoughRaincloud(), d.Between(560, 700), 170, 260);
        sky.Put(new BoughRaincloud(), 900, 420, 170);
        sky.Put(new BoughSongbird(1), 440, 300, 100);
        sky.Put(new BoughOwl(1), 840, 250, 170);
        sky.Put(new BoughMoth(true), 600, 480, 90);
    }

    /// <summary>A snowy morning: snow along the boughs and decks, a snow squirrel built by the door and sleds out.</summary>
    private static void SnowyMorning(Scene s)
    {
        var d = s.Dice;
        var sky = s.CanopySnowSky(720);
        // The crowns get a colour of their own, since the snow argument is given only to the
        // trunk, boughs and deck. The cast makes the literal a Colour, the type the other scenes
        // pass here from named colours.
        var far = s.CanopyCrowns(680, 0.45f, (Colour)0x5E8C84);
        // Snow is asked for structure by structure, and nothing carries it over from the snowy
        // sky. A trunk, bough or deck added to this scene without snow: true would stand bare
        // among the white ones. The boughs also turn their leaves off, which are otherwise on by
        // default.
        var trunk = s.CanopyTrunk(d.Between(760, 820), 320, -10, 0.05f, snow: true);
        var bough = s.CanopyBough(Curve(640, 520, 380, 480, 60, 520), 70, snow: true, leaves: false);
        var deck = s.CanopyDeck(420, 960, 860, 150, snow: true);
        var front = s.CanopyBough(Curve(1060, 1310, 760, 1260, 480, 1310), 90, snow: true, leaves: false);

        bough.Put(new BoughHouse(0), 240, 500, 340);
        bough.Put(new BoughLantern(0), 520, 520, 100);
        bough.Put(new BoughSongbird(2), 420, 490, 100);
        bough.Put(new BoughNest(), 100, 520, 110);
        trunk.Put(new BoughHouse(3), 900, 420, 300, flip: true);
        trunk.Put(new BoughOwl(0), 720, 250, 150);
        trunk.Put(new BoughWoodpecker(), 700, 720, 130);
        trunk.Put(new BoughLadder(8), 690, 560, 300);
        far.Put(new BoughHouse(2), 300, 680, 140);
        far.Put(new BoughCrowsNest(), 520, 680, 170);
        deck.Put(new BoughSnowfolk(), d.Between(380, 440), 1060, 300);
        deck.Put(new BoughSled(), 640, 1080, 220);
        deck.Put(new BoughSquirrel(1), 210, 1070, 210);
        deck.Put(new BoughBadger(2), 780, 1060, 220, flip: true);
        deck.Put(new BoughBarrel(), 80, 1010, 130);
        deck.Put(new BoughBasket(3), 540, 1090, 120);
        deck.Put(new BoughPulley(), 780, 1120, 200);
        front.Put(new BoughRabbit(3), 660, 1300, 220, flip: true);
        front.Put(new BoughMouse(0), 900, 1280, 190, flip: true);
        front.Put(new BoughPinecone(), 540, 1310, 100);
        front.Put(new BoughAcorn(), 1000, 1280, 90);
        // The front bough runs only from x 1060 to 480. The hedgehog at 140 and the sled at 320
        // are beyond its end, so they go on the front layer and not on the bough.
        s.Front().Put(new BoughHedgehog(2), 140, 1290, 220);
        s.Front().Put(new BoughSled(), 320, 1320, 150);
        deck.Put(new BoughLogPile(), 300, 1050, 200);
        deck.Put(new BoughLampPost(), 900, 980, 220);
        bough.Put(new BoughWreath(), 300, 540, 120);
        front.Put(new BoughFox(2), 780, 1290, 210, flip: true);
        bough.Put(new BoughHoneyPot(), 580, 520, 90);
        trunk.Put(new BoughBracket(), 880, 800, 120);
        sky.Put(new BoughBalloon(), 880, 180, 160);
        sky.Put(new BoughFeather(), 220, 540, 110);
        far.Put(new BoughGlider(1), 880, 1190, 150);
        deck.Put(new BoughBroom(), 990, 1000, 170);
        bough.Put(new BoughBirdhouse(), 180, 520, 140);
        bough.Put(new BoughChimes(), 440, 520, 100);
        sky.Put(new BoughGlider(0), d.Between(300, 420), 200, 210);
        sky.Put(new BoughSongbird(1), 700, 140, 100);
        sky.Put(new BoughOwl(1), 140, 300, 170);
        sky.Put(new BoughKite(), 560, 300, 150);
    }

    /// <summary>A new treehouse being raised: its timber frame on a fresh deck, folk hauling boards up on a rope and planks stacked ready.</summary>
    private static void HouseRaising(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(640);
        var far = s.CanopyCrowns(600, 0.45f);
        var trunk = s.CanopyTrunk(d.Between(120, 160), 280, 10, 0);
        var bough = s.CanopyBough(Curve(240, 820, 560, 780, 1060, 810), 96);
        var high = s.CanopyBough(Curve(1060, 380, 900, 350, 740, 380), 50);
        var front = s.CanopyBough(Curve(-30, 1300, 300, 1240, 640, 1290, 1060, 1250), 100, leaves: false);

        // The frame is kept for the squirrel that climbs it. Its range of 620 to 680 leaves it 220
        // or more from the planks at 900 and at least 180 from the badger at 440, so the crew stay
        // clear of the timbers.
        var frame = bough.Put(new BoughFrame(), d.Between(620, 680), 790, 560);
        // From a frame at y 790, an offset of -310 puts the squirrel at about 480, with x between
        // 530 and 590 according to the draw. The offsets are chosen for a frame of size 560 and
        // need a fresh look if that changes.
        bough.PutOn(frame, new BoughSquirrel(1), -90, -310, 150);
        bough.Put(new BoughPlanks(), 900, 810, 220);
        bough.Put(new BoughToolbox(), 380, 800, 150);
        bough.Put(new BoughBadger(2), 440, 810, 220);
        bough.Put(new BoughBarrel(), 960, 800, 110);
        high.Put(new BoughHouse(0), 900, 370, 280, flip: true);
        high.Put(new BoughLantern(1), 780, 390, 100);
        high.Put(new BoughOwl(0), 1000, 360, 120);
        trunk.Put(new BoughHouse(3), 230, 560, 280);
        trunk.Put(new BoughLadder(9), 250, 830, 340);
        trunk.Put(new BoughWoodpecker(), 90, 420, 140);
        trunk.Put(new BoughBracket(), 200, 1000, 120);
        trunk.Put(new BoughPulley(), 200, 250, 330);
        far.Put(new BoughHouse(1), 500, 600, 150);
        far.Put(new BoughCrowsNest(), 720, 600, 170);
        far.Put(new BoughGlider(1), 600, 1060, 170);
        far.Put(new BoughSongbird(1), 820, 1000, 90);
        front.Put(new BoughHedgehog(5), 300, 1250, 240);
        front.Put(new BoughMouse(2), 520, 1260, 200);
        front.Put(new BoughRabbit(1), 860, 1250, 220, flip: true);
        front.Put(new BoughPlanks(), 700, 1260, 160);
        front.Put(new BoughSatchel(), 100, 1280, 110);
        front.Put(new BoughAcorn(), 990, 1260, 90);
        front.Put(new BoughSignpost(), 40, 1270, 200);
        front.Put(new BoughFox(5), 180, 1260, 210);
        front.Put(new BoughTeaTable(), 990, 1320, 140);
        bough.Put(new BoughLogPile(), 520, 800, 150);
        bough.Put(new BoughFrog(0), 1000, 810, 150, flip: true);
        high.Put(new BoughSeedWing(), 700, 470, 120);
        far.Put(new BoughLampPost(), 420, 640, 140);
        front.Put(new BoughRaccoon(2), 620, 1280, 190);
        bough.Put(new BoughPail(), 820, 810, 100);
        bough.Put(new BoughBroom(), 300, 800, 150);
        high.Put(new BoughBirdhouse(), 760, 370, 130).AsScenery();
        sky.Put(new BoughGlider(0), d.Between(520, 640), 200, 210);
        sky.Put(new BoughSongbird(1), 380, 140, 100);
        sky.Put(new BoughBalloon(), 860, 160, 150);
        sky.Put(new Cloud(), 620, 380, 180);
        sky.Put(new BoughMoth(true), 420, 440, 90);
        sky.Put(new BoughFeather(), 320, 500, 110);
        sky.Put(new BoughKite(), 100, 300, 160);
        far.Put(new BoughHouse(0), 340, 600, 130);
    }

    /// <summary>The autumn harvest in the old nut tree: baskets of apples and hazelnuts lowered from the boughs and a beetle cart heaped with acorns.</summary>
    private static void NutHarvest(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        // The autumn look is put together here from separate arguments: orange crowns on this
        // layer and autumn: true on the upper bough. The front bough has its leaves off, so it has
        // none to turn and needs no such argument.
        var far = s.CanopyCrowns(520, 0.45f, Orange.Darker(0.1f));
        var trunk = s.CanopyTrunk(d.Between(880, 930), 300, -20, 0);
        var upper = s.CanopyBough(Curve(800, 330, 520, 290, 200, 330), 64, autumn: true);
        var deck = s.CanopyDeck(440, 800, 780, 130);
        var front = s.CanopyBough(Curve(1060, 1290, 700, 1230, 360, 1280, -30, 1240), 110, leaves: false);

        upper.Put(new BoughSquirrel(5), 560, 310, 200);
        upper.Put(new BoughBasket(0), 430, 316, 120);
        upper.Put(new BoughApple(), 300, 340, 90);
        upper.Put(new BoughBeehive(), 680, 330, 130);
        upper.Put(new BoughLantern(2), 240, 350, 80).AsScenery();
        trunk.Put(new BoughHouse(3), 980, 560, 300);
        trunk.Put(new BoughWoodpecker(), 820, 460, 130);
        trunk.Put(new BoughOwl(0), 900, 200, 150);
        trunk.Put(new BoughBracket(), 800, 700, 120);
        deck.Put(new BoughPulley(), 60, 700, 400, flip: true).AsScenery();
        deck.Put(new BoughStall(0), 260, 860, 290);
        deck.Put(new BoughHedgehog(2), 440, 880, 200);
        deck.Put(new BoughMouse(3), 580, 890, 190, flip: true);
        deck.Put(new BoughCrate(), 700, 870, 130);
        deck.Put(new BoughBasket(1), 120, 880, 120);
        deck.Put(new BoughFlowerpot(1), 780, 830, 120);
        far.Put(new BoughHouse(0), 140, 520, 160);
        far.Put(new BoughGlider(1), 300, 1060, 170);
        far.Put(new BoughSongbird(1), 620, 1050, 90);
        // The range is only 40 wide, from 480 to 520. That holds the cart, 340 in size, midway
        // between the basket at 250 and the pumpkin at 740, at least 220 from either.
        front.Put(new BoughBeetleCart(), d.Between(480, 520), 1250, 340);
        front.Put(new BoughBadger(2), 850, 1250, 230, flip: true);
        front.Put(new BoughRabbit(0), 130, 1250, 220);
        front.Put(new BoughBasket(3), 250, 1270, 130);
        front.Put(new BoughApple(), 30, 1250, 100);
        front.Put(new BoughCrate(true), 940, 1330, 130);
        front.Put(new BoughPumpkin(), 740, 1280, 130);
        front.Put(new BoughFox(2), 990, 1240, 200, flip: true);
        deck.Put(new BoughHoneyPot(), 820, 880, 100);
        deck.Put(new BoughPumpkin(), 360, 890, 100);
        upper.Put(new BoughSongbird(2), 760, 320, 90);
        upper.Put(new BoughNest(), 360, 320, 100);
        trunk.Put(new BoughLadder(7), 820, 340, 280);
        far.Put(new BoughCrowsNest(), 520, 520, 160);
        far.Put(new BoughHouse(2), 680, 524, 130);
        deck.Put(new BoughPail(), 640, 880, 100);
        deck.Put(new BoughBroom(), 20, 860, 150);
        upper.Put(new BoughChimes(), 500, 330, 100);
        upper.Put(new BoughRaccoon(1), 250, 330, 170);
        far.Put(new BoughFeather(), 640, 1040, 100);
        sky.Put(new BoughGlider(0), d.Between(200, 320), 180, 200);
        sky.Put(new BoughSongbird(1), 640, 120, 100);
        sky.Put(new BoughKite(), 520, 420, 160);
        sky.Put(new BoughMoth(true), 760, 200, 90);
        sky.Put(new BoughSeedWing(), 900, 420, 130);
        sky.Put(new Cloud(), 760, 90, 200);
    }

    /// <summary>Above the forest roof on the day of the glider meet: flying squirrels racing round a pennant pole over the rolling crowns.</summary>
    private static void GliderMeet(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(700);
        // Three rolling layers take the place of trunks and boughs. From far to near the first
        // number goes from 640 to 1100 and the last from 90 to 190, so nearer crowns lie lower and
        // are given more, while the middle number falls from 0.5 to 0. A layer added between them
        // should keep its numbers in the same order.
        var far = s.CanopyTops(640, 0.5f, 90);
        var middle = s.CanopyTops(860, 0.2f, 140);
        var near = s.CanopyTops(1100, 0, 190);

        // Top gives the height of the crowns at an x, and adding 30 lowers the foot into the
        // leaves: a top of 600 would put it at 630. The house's x is drawn but the height is read
        // at 220, the middle of its range, so its y is the same for each draw and x is at most 40
        // from where it was read.
        far.Put(new BoughHouse(0), d.Between(180, 260), far.Top(220) + 30, 150);
        far.Put(new BoughCrowsNest(), 800, far.Top(800) + 30, 190);
        far.Put(new BoughHouse(3), 560, far.Top(560) + 30, 120).AsScenery();
        // The pole works like the far house, with the height read at 660, midway between 620 and
        // 700. It is sunk by 40, not 30, as is the other large piece on this layer, the house of
        // 280.
        middle.Put(new BoughPennant(), d.Between(620, 700), middle.Top(660) + 40, 360);
        middle.Put(new BoughHouse(2), 200, middle.Top(200) + 40, 280);
        middle.Put(new BoughOwl(0), 420, middle.Top(420) + 30, 130);
        middle.Put(new BoughLampPost(), 940, middle.Top(940) + 30, 200);
        middle.Put(new BoughBirdhouse(), 520, middle.Top(520) + 30, 150);
        middle.Put(new BoughFlowerpot(1), 340, middle.Top(340) + 30, 110);
        // The near layer's items use fixed y values and do not ask Top. They lie at 1160 or more,
        // below the 1100 the layer is made with, in two bands: small things at 1160 to 1190 and
        // the folk with their table and drum at 1240 to 1330. If the layer is moved, these have to
        // be moved by hand.
        near.Put(new BoughSquirrel(1), 200, 1240, 240);
        near.Put(new BoughBadger(1), 420, 1250, 230);
        near.Put(new BoughMouse(3), 620, 1260, 210, flip: true);
        near.Put(new BoughRabbit(0), 800, 1240, 220, flip: true);
        near.Put(new BoughHedgehog(2), 960, 1280, 200, flip: true);
        near.Put(new BoughTeaTable(), 60, 1290, 160);
        near.Put(new BoughDrum(), 520, 1330, 150);
        near.Put(new BoughHoneyPot(), 300, 1320, 110);
        near.Put(new BoughFox(0), 720, 1330, 180);
        near.Put(new BoughFrog(1), 900, 1330, 160).AsScenery();
        near.Put(new BoughGarland(700), 512, 1120, 700).AsScenery();
        sky.Put(new BoughGlider(0), d.Between(240, 340), 300, 300);
        sky.Put(new BoughGlider(1), 760, 200, 220);
        sky.Put(new BoughGlider(0), 860, 520, 150);
        sky.Put(new BoughBalloon(), 520, 140, 210);
        sky.Put(new BoughKite(), 120, 520, 170);
        sky.Put(new BoughOwl(1), 560, 420, 170);
        sky.Put(new BoughSongbird(1), 420, 560, 100);
        sky.Put(new BoughMoth(true), 960, 360, 90);
        sky.Put(new BoughFeather(), 700, 620, 110);
        sky.Put(new Cloud(), 860, 90, 220);
        sky.Put(new Cloud(), 120, 140, 160);
        sky.Put(new BoughLantern(0), 340, 130, 90).AsScenery();
        near.Put(new BoughSnail(), 120, 1180, 120);
        near.Put(new BoughToadstools(), 380, 1170, 120);
        near.Put(new BoughApple(), 560, 1190, 90);
        near.Put(new BoughAcorn(), 680, 1170, 90);
        near.Put(new BoughPinecone(), 900, 1160, 100);
        middle.Put(new BoughWoodpecker(), 1000, middle.Top(1000) + 60, 120).AsScenery();
        middle.Put(new BoughSongbird(0), 760, middle.Top(760) + 30, 90);
        middle.Put(new BoughChimes(), 820, middle.Top(820) + 40, 100);
    }

    /// <summary>Washing day on a long bough that climbs across the picture, lines of washing strung from it to the trunk and a badger at the tub.</summary>
    private static void WashingDay(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(760);
        var far = s.CanopyCrowns(720, 0.45f);
        var trunk = s.CanopyTrunk(d.Between(900, 950), 260, -6, 0.05f);
        // The bough climbs 420 from (-40, 1100) to (900, 680), so no single y would serve the
        // things along it. That is why they are all placed with Stand.
        var bough = s.CanopyBough(Curve(-40, 1100, 300, 980, 620, 820, 900, 680), 150);
        var high = s.CanopyBough(Curve(880, 260, 640, 230, 420, 270), 50);
        // Only x and size are chosen here and the slope gives the rest. By straight lines between
        // the curve's points, the badger at x 60 stands near y 1065 and the house at 830 near 715,
        // about 350 higher. Changing an x is enough to slide something up or down the bough.
        bough.Stand(new BoughBadger(2), 60, 230, 24);
        bough.Stand(new BoughWashtub(), 220, 280, 24);
        bough.Stand(new BoughMouse(1), 370, 190, 24);
        bough.Stand(new BoughPail(), 450, 110, 24);
        bough.Stand(new BoughLaundry(), 570, 300, 24);
        bough.Stand(new BoughFlowerpot(0), 660, 100, 24);
        bough.Stand(new BoughSquirrel(0), 720, 180, 24, flip: true);
        bough.Stand(new BoughHouse(1), 830, 340, 24);
        bough.Stand(new BoughSnail(), 10, 110, 24).AsScenery();

        high.Put(new BoughHouse(0), 560, 250, 260);
        high.Put(new BoughLantern(1), 440, 290, 100);
        high.Put(new BoughSongbird(0), 820, 240, 90);
        // The last argument is smaller on thinner boughs: 16 on this one, made with 50, against 24
        // on the washing bough, made with 150, and 20 on the rainy day's bough of 80. Choose it to
        // suit the bough when moving an item from one to another.
        high.Stand(new BoughTeaTable(), 680, 130, 16);
        high.Put(new BoughChimes(), 760, 270, 110);
        trunk.Put(new BoughLadder(10), 860, 300, 390);
        trunk.Put(new BoughWoodpecker(), 990, 500, 130);
        trunk.Put(new BoughOwl(0), 940, 150, 150);
        trunk.Put(new BoughBracket(), 1000, 860, 120);
        trunk.Put(new BoughBirdhouse(), 920, 1120, 160);
        trunk.Put(new BoughPulley(), 830, 780, 300);
        far.Put(new BoughHouse(2), 200, 720, 150);
        far.Put(new BoughCrowsNest(), 380, 720, 170);
        far.Put(new BoughGlider(1), 620, 1100, 170);
        far.Put(new BoughSongbird(1), 480, 1240, 90);
        far.Put(new BoughMoth(true), 700, 1200, 90);
        // The deck is asked for last, after the trunk and both boughs, and only once those have
        // been filled. It has to come before the lines that use it, and keeping it behind the
        // other layer calls preserves its place at the end of the order of layers.
        var deck = s.CanopyDeck(760, 1170, 560, 120);
        deck.Put(new BoughFrog(2), 620, 1250, 200);
        deck.Put(new BoughFox(3), 900, 1260, 210, flip: true);
        deck.Put(new BoughBarrel(), 1000, 1220, 120);
        deck.Put(new BoughCrate(), 740, 1240, 130);
        deck.Put(new BoughLogPile(), 540, 1220, 150);
        deck.Put(new BoughBasket(2), 820, 1230, 120);
        deck.Put(new BoughWateringCan(), 680, 1200, 100);
        deck.Put(new BoughBroom(), 1010, 1190, 150);
        deck.Put(new BoughRaccoon(0), 460, 1250, 190);
        sky.Put(new BoughGlider(0), d.Between(160, 260), 280, 220);
        sky.Put(new BoughKite(), 280, 520, 170);
        sky.Put(new BoughBalloon(), 120, 110, 170);
        sky.Put(new BoughOwl(1), 400, 420, 160);
        sky.Put(new BoughSongbird(1), 660, 420, 100);
        sky.Put(new Cloud(), 320, 100, 200);
        sky.Put(new BoughSeedWing(), 520, 560, 130);
        sky.Put(new BoughFeather(), 860, 440, 110);
        // This house belongs with the far crowns despite standing among the sky lines: its y of
        // 720 is the number the crowns were made with, as for the house and crow's nest put
        // earlier.
        far.Put(new BoughHouse(0), 600, 720, 130);
        sky.Put(new BoughRaincloud(), 600, 110, 130).AsScenery();
    }
}
