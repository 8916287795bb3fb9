/*
 * Supplies the colour moods and the picture layouts of one theme: Lights holds the palettes, and
 * Compositions lists the methods that build a picture on the Scene they are handed. Each method
 * takes the scene's dice, settles its main heights, creates surfaces from far to near beginning
 * with the sky, and then places pieces on them with Put. The surfaces come first because Put is
 * called on the objects they return. Heights are y values that grow downward, written as offsets
 * from a drawn level or as fixed numbers, so widening a random range means checking both kinds
 * against each other. The methods do not call one another and share only the Paving colour.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>An old-fashioned seaside holiday town: its pier and pavilion, beach huts, donkeys, puppets, bandstand and chip shop.</summary>
internal sealed class SeasidePier : Theme
{
    /// <summary>
    /// Base tone for the promenades of six compositions, and for the gravel under the bandstand.
    /// Scenes in poor light darken it where they use it, by 0.15 in StormShelter and 0.2 in
    /// ChipShopDusk, so a change here moves those tints too.
    /// </summary>
    private static readonly Colour Paving = 0xD9C2A4;

    /// <summary>
    /// The initialiser runs once per theme object, so repeated reads return the same list. Each
    /// entry copies a stock palette and replaces only the colours named; the rest keep the stock
    /// values. Noon therefore keeps its own Glow and Sunset its own Sand, while the last entry,
    /// built on the spring form of Morning, is the one that also replaces Light.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning with { Zenith = 0x4FA6E8, Sky = 0xA9DAF4, Glow = 0xFFF1D8, Shallows = 0x6FD3D8, Deeps = 0x2B7FB8, Sand = 0xF8DDA4 },
        Palettes.Noon with { Zenith = 0x3E9AE6, Sky = 0x9CD4F4, Shallows = 0x5CC8D4, Deeps = 0x1F6FAE, Sand = 0xFAE0AA },
        Palettes.Golden with { Zenith = 0x6AA8DC, Sky = 0xF8D8A8, Glow = 0xFFD49A, Shallows = 0x7CCBCB, Deeps = 0x2C72A4, Sand = 0xF6CF94 },
        Palettes.Sunset with { Zenith = 0x6C70C8, Sky = 0xF6A48C, Glow = 0xFFD08C, Shallows = 0x6CB8C8, Deeps = 0x34558E },
        Palettes.Dawn with { Zenith = 0x8AA6E0, Sky = 0xF6C8C8, Glow = 0xFFE6C0, Shallows = 0x88D0D4, Deeps = 0x3A7AB0, Sand = 0xF6D8B0 },
        Palettes.Morning.InSpring with { Zenith = 0x5FB0EC, Sky = 0xB8E2F6, Glow = 0xF4FAFF, Shallows = 0x66D8CC, Deeps = 0x1E86A8, Sand = 0xFCE6B8, Light = 0xFFFCF4 },
    ];

    /// <summary>
    /// This list is how the private methods below are reached from outside the class, so a new
    /// composition has to be added here to be used. Unlike Lights, it is an expression body and
    /// builds a fresh list on each read; compare entries, not list references.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [PierEnd, HutTerrace, DonkeyRides, PuppetShow, RockPools, IceCreamFront, BandstandLawn, BreakwaterLight, StormShelter, BathingMachines, ChipShopDusk, SandcastleContest];

    /// <summary>The pier striding out over the sea on its iron legs to the domed pavilion, anglers and strollers along its rail.</summary>
    private static void PierEnd(Scene s)
    {
        // Draws happen in the order the statements run, and within a call from left to right, so a
        // pavilion's x is drawn before its size. Inserting or moving a draw shifts which value the
        // later ones receive, here and in the other compositions.
        var d = s.Dice;
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(80, 120), right: 420);
        var sea = s.Sea(horizon);
        // The deck is drawn apart from the horizon, yet the two ranges cannot meet. The lowest
        // horizon is 580 and the deepest sea piece sits at horizon + 200, which gives 780, still
        // 20 above the highest deck at 800. Keep that margin if either range or offset changes.
        var deck = d.Between(800, 830);
        // Runs from -20 to 1044 so that neither end of the pier shows inside the picture. The legs
        // go down to deck + 220, which is 20 past the top of the shallows created next, so their
        // feet end within the water and not above it.
        var pier = s.IronPier(-20, 1044, deck, deck + 220, Teal.Darker(0.3f));
        // The band is 200 high and ends at deck + 400, between 1200 and 1230. The beach edge lies
        // between 1150 and 1180, so even the highest deck leaves the water reaching 20 past the
        // sand's lowest edge, with no strip of bare background between them.
        var shallows = s.Water(Box(0, deck + 200, Scene.Width, 200));
        var beach = s.Beach(s.Slope(1180, 1150, 20));

        sea.Put(new PierSteamer(), d.Between(240, 360), horizon + 70, 260, flip: true);
        sea.Put(new Sailboat(), d.Between(60, 140), horizon + 100, 150);
        sea.Put(new Buoy(), 560, horizon + 170, 110);
        pier.Put(new PierPavilion(), d.Between(760, 820), deck, d.Between(560, 600));
        // Pieces standing on the pier take deck itself as their y, so they move with it when it is
        // drawn higher or lower. Their x values are fixed and often only 60 to 80 apart, so a
        // wider or added piece needs its neighbours checked, including those placed further down.
        pier.Put(new PromLamp(), 110, deck, 300);
        pier.Put(new PierAngler(), 220, deck, 200);
        pier.Put(new PierTelescope(), 520, deck, 170);
        pier.Put(new Stroller(Carrying.Balloon), 400, deck, 220, flip: true);
        pier.Put(new Stroller(Carrying.Nothing, child: true), 460, deck, 140, flip: true);
        pier.Put(new PierFlag(), 600, deck, 240);
        // The 60 taken off deck lifts this gull above the line the strollers stand on, as if
        // perched on something higher.
        pier.Put(new SeasideGull(0), 310, deck - 60, 90);
        pier.Put(new LifebeltStand(), 40, deck, 150);
        // Offsets of 290 to 360 from deck keep these pieces inside the water band, which covers
        // deck + 200 to deck + 400. At a deck of 830 the lowest bather is at 1190 and the band
        // ends at 1230.
        shallows.Put(new PleasureBoat(), d.Between(560, 680), deck + 300, 300);
        shallows.Put(new Bather(1), 180, deck + 330, 210);
        shallows.Put(new SwimRing(), 880, deck + 300, 150);
        shallows.Put(new BeachBall(), 380, deck + 290, 90);
        beach.Put(new StripedDeckchair(true), 170, 1320, 290);
        beach.Put(new Windbreak(), d.Between(540, 600), 1250, 260);
        beach.Put(new SandFort(), 860, 1320, 280);
        beach.Put(new SandChild(1), 680, 1300, 170);
        beach.Put(new SeasideTerrier(), 420, 1320, 150);
        beach.Put(new Bucket(), 990, 1220, 110);
        beach.Put(new BeachHamper(), 330, 1210, 170);
        beach.Put(new NinetyNine(), 40, 1240, 120);
        beach.Put(new Parasol(), 980, 1330, 200).AsScenery();
        sky.Put(new SeasideGull(2), d.Between(560, 700), d.Between(180, 240), 150);
        sky.Put(new Kite(), d.Between(120, 220), d.Between(180, 260), 170);
        pier.Put(new Stroller(Carrying.Umbrella), 660, deck, 210);
        pier.Put(new PromBench(true), 300, deck, 170).AsScenery();
        sea.Put(new Rowboat(), 900, horizon + 150, 150, flip: true);
        sea.Put(new SeasideGull(1), 470, horizon + 200, 80).AsScenery();
        shallows.Put(new Bather(0), 980, deck + 360, 190, flip: true);
        shallows.Put(new Bather(2), 60, deck + 300, 150);
        beach.Put(new Crab(), 520, 1330, 110);
        beach.Put(new Starfish(), 760, 1210, 90);
        beach.Put(new ChipsCone(), 250, 1250, 110);
        beach.Put(new SandChild(3), 930, 1180, 150);
        beach.Put(new PaperPinwheel(), 470, 1200, 150);
        beach.Put(new Stroller(Carrying.Basket, child: true), 720, 1340, 180);
        sky.Put(new SeasideGull(2), 960, 120, 100);
        sky.Scatter(3, 220, 160, new Cloud());
    }

    /// <summary>A terrace of beach huts under the green cliff, the town on top and the sand running down to the paddlers.</summary>
    private static void HutTerrace(Scene s)
    {
        var d = s.Dice;
        // This scene draws no horizon, so the surfaces keep fixed heights and only some positions
        // vary. The sky goes down to 520 while the cliff's edge is nowhere lower than 420, so the
        // two overlap by at least 100 along the whole width.
        var sky = s.Sky(520);
        var town = s.FarRoofs(430, 120, 0.35f);
        // The numbers are x, y pairs tracing the top edge from left to right, with the ground
        // filled beneath. The edge starts at -40 and ends at 1064 so that its ends fall outside
        // the picture; the other uses of Below keep to the same span.
        var cliff = s.Meadow(Below(-40, 420, 300, 380, 700, 400, 1064, 360), haze: 0.1f);
        // The promenade shows from 760 down to the beach edge at 880 to 900. Pieces on it use y
        // values of 800 to 840, which keeps them clear of both limits.
        var walk = s.Promenade(760, Paving, Cream);
        var beach = s.Beach(s.Slope(900, 880, 14));
        // The waterline varies between 1200 and 1230. Beach pieces stop at 1190 and paddlers begin
        // at 1290, so moving this edge by more than a few units puts pieces on the wrong side of
        // it.
        var paddle = s.Water(Below(-40, 1220, 300, 1200, 700, 1230, 1064, 1210));

        // Columns(0, 1024) names the span the trees are shared over. Tree is listed twice among
        // the three candidates and Pine once.
        cliff.Columns(0, 1024).Scatter(4, 90, 130, new Tree(), new Pine(), new Tree());
        cliff.Put(new PierFlag(), 940, 540, 260);
        // Only the first and third huts have a drawn x, each within 30 units, while the second and
        // fourth are fixed. The spacing therefore stays between 190 and 250: the first pair is 190
        // to 220 apart, the next 210 to 240 and the last 220 to 250. That leaves the row slightly
        // uneven without letting huts collide.
        walk.Put(new ChaletHut(0), d.Between(110, 140), 800, 330);
        walk.Put(new ChaletHut(2), 330, 800, 360);
        walk.Put(new ChaletHut(1), d.Between(540, 570), 800, 290);
        walk.Put(new ChaletHut(3), 790, 800, 300);
        walk.Put(new LifebeltStand(), 980, 800, 200);
        walk.Put(new PromBench(), 670, 840, 150).AsScenery();
        beach.Put(new StripedDeckchair(true), d.Between(180, 240), 1080, 280);
        beach.Put(new StripedDeckchair(), 380, 1020, 210);
        beach.Put(new Windbreak(), 600, 1040, 270);
        beach.Put(new BeachHamper(), 820, 1060, 190);
        beach.Put(new SandChild(0), 480, 1120, 160);
        beach.Put(new SeasideTerrier(true), 960, 1120, 160);
        beach.Put(new PaperPinwheel(), 60, 1060, 200);
        beach.Put(new BeachBall(), 700, 1160, 100);
        beach.Put(new ChipsCone(), 300, 1140, 110);
        beach.Put(new SeasideGull(1), 900, 960, 110);
        paddle.Put(new Bather(0), d.Between(240, 300), 1320, 300);
        paddle.Put(new Bather(2), 720, 1310, 240, flip: true);
        paddle.Put(new SwimRing(), 500, 1290, 150);
        paddle.Put(new SandChild(2), 920, 1330, 210);
        paddle.Put(new ShrimpNet(), 90, 1330, 220);
        sky.Put(new Kite(), d.Between(520, 640), d.Between(120, 200), 200);
        sky.Put(new SeasideGull(2), d.Between(220, 320), d.Between(160, 220), 120);
        // The two strollers use the gaps in the row of huts, at 450 between the second and third
        // and at 660 between the third and fourth. Moving a hut means moving these as well.
        walk.Put(new Stroller(Carrying.Suitcase), 450, 830, 190);
        walk.Put(new Stroller(Carrying.Flag, child: true), 660, 840, 140, flip: true);
        walk.Put(new SeasideGull(0), 900, 840, 100);
        beach.Put(new Parasol(), 120, 960, 200);
        beach.Put(new SandFort(), 620, 1190, 170);
        beach.Put(new StickOfRock(), 990, 1000, 150);
        beach.Put(new Bucket(), 420, 1180, 100);
        beach.Put(new NinetyNine(), 780, 1180, 110);
        beach.Put(new Crab(), 230, 1190, 90);
        paddle.Put(new Starfish(), 400, 1330, 90);
        cliff.Put(new Cottage(), 140, 460, 150);
        cliff.Put(new SeasideTerrier(), 600, 470, 90).AsScenery();
        sky.Put(new SeasideGull(2), 880, 260, 90);
        sky.Scatter(3, 200, 150, new Cloud());
    }

    /// <summary>Donkey rides along the wide sands at low tide, the donkey man leading a child on the first of the string.</summary>
    private static void DonkeyRides(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var sea = s.Sea(horizon);
        // The distant strip of beach follows the horizon, and so do the pieces on it, at offsets
        // from 140 to 190. They stay above the nearer sands, whose edge starts no higher than
        // horizon + 300.
        var far = s.Beach(s.Slope(horizon + 140, horizon + 110, 10));
        // This edge moves with the horizon, but the pieces on the sands have fixed y values, the
        // smallest being 960. At the lowest horizon of 600 the edge reaches 940 on the right,
        // leaving 20 to spare, so the horizon range cannot grow downward by more than that without
        // moving those pieces.
        var sands = s.Beach(Below(-40, horizon + 330, 400, horizon + 300, 1064, horizon + 340));

        sea.Put(new PierSteamer(), d.Between(640, 760), horizon + 60, 200);
        sea.Put(new Sailboat(), 160, horizon + 70, 140, flip: true);
        far.Put(new BathingMachine(false), 880, horizon + 180, 200);
        far.Put(new Windbreak(), 120, horizon + 180, 170);
        far.Put(new StripedDeckchair(), 300, horizon + 170, 120);
        far.Put(new Bather(0), 640, horizon + 170, 130);
        far.Put(new Parasol(), 480, horizon + 170, 150);
        // The leading donkey has both its x and its size drawn. The donkey man stands at the same
        // y of 1150 with a fixed x of 780, so the distance between them varies from 260 to 340 and
        // they still read as one group.
        sands.Put(new SeasideDonkey(1), d.Between(440, 520), 1150, d.Between(460, 500));
        sands.Put(new DonkeyMan(), 780, 1150, 330, flip: true);
        // The other two donkeys are placed higher up and made smaller, 300 at y 1060 and 230 at y
        // 1010, against 460 to 500 at y 1150. Size has to fall along with y for the string to look
        // as if it recedes.
        sands.Put(new SeasideDonkey(0), 170, 1060, 300);
        sands.Put(new SeasideDonkey(2), 900, 1010, 230, flip: true);
        sands.Put(new DonkeyBoard(), 60, 1280, 240);
        sands.Put(new SandChild(3), 300, 1310, 220);
        sands.Put(new StickOfRock(), 960, 1320, 170);
        sands.Put(new Bucket(), 640, 1290, 120);
        sands.Put(new SeasideGull(0), 560, 1320, 120);
        sands.Put(new ShrimpNet(), 860, 1300, 180);
        sands.Put(new SandFort(), 660, 990, 150);
        sands.Put(new BeachBall(), 340, 980, 90);
        sands.Put(new BeachHamper(), 200, 1200, 170);
        sky.Put(new Kite(), d.Between(380, 480), d.Between(160, 220), 190);
        sky.Put(new SeasideGull(2), d.Between(700, 820), d.Between(200, 260), 130);
        sands.Put(new Stroller(Carrying.Candyfloss, child: true), 220, 1180, 190);
        sands.Put(new Stroller(Carrying.Basket), 1000, 1180, 230, flip: true);
        sands.Put(new SeasideTerrier(), 520, 1320, 150);
        sands.Put(new NinetyNine(), 420, 1260, 120);
        sands.Put(new Crab(), 740, 1330, 100);
        sands.Put(new Windbreak(), 820, 960, 200);
        sands.Put(new SwimRing(), 120, 960, 120);
        sands.Put(new PaperPinwheel(), 990, 960, 150);
        sands.Put(new Starfish(), 420, 1000, 80);
        sands.Put(new IceCreamLady(), 60, 1030, 200);
        far.Put(new SandChild(2), 740, horizon + 190, 120);
        far.Put(new Bather(1), 560, horizon + 140, 110);
        far.Put(new SeasideTerrier(true), 1000, horizon + 180, 80).AsScenery();
        sky.Put(new SeasideGull(2), 120, 300, 100);
        sky.Scatter(3, 220, 160, new Cloud());
    }

    /// <summary>The puppet show on the sands below the sea wall, the children sitting in rows and the grown-ups watching from the rail.</summary>
    private static void PuppetShow(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(480);
        var roofs = s.FarRoofs(520, 160, 0.25f);
        var prom = s.Promenade(600, Paving, Navy.Lighter(0.1f));
        // The wall covers 680 to 800, its height being the fourth number and not its lower edge.
        // The sands start between 790 and 800, so they meet or slightly cover the foot of the
        // wall; raise or lower the two together.
        var wall = s.Masonry(Box(-20, 680, 1064, 120), Steel.Mix(Straw, 0.5f));
        var sands = s.Beach(s.Slope(800, 790, 10));

        // Promenade pieces keep to y values of 640 to 660, between the promenade's start at 600
        // and the wall's top at 680. A larger y would bring them down over the face of the wall.
        prom.Put(new PromLamp(), 120, 640, 300);
        prom.Put(new Stroller(Carrying.Nothing), 300, 640, 190);
        prom.Put(new PromBench(true), 540, 650, 220);
        prom.Put(new IceCreamLady(), 760, 640, 180, flip: true);
        prom.Put(new PostcardStand(), 920, 640, 180);
        // The booth has y 1060 and the children who watch it have 1100 to 1320, which puts them
        // nearer the viewer. Its x is drawn from 480 to 560, a range that stays between the child
        // at 280 on the left and the one at 780 on the right.
        sands.Put(new PuppetBooth(), d.Between(480, 560), 1060, d.Between(560, 600));
        // Children's sizes grow with their y, from 170 at 1100 to 300 at 1320, which gives the
        // group its depth. The two at 780 and 640 are flipped, so they face the opposite way from
        // those on the left.
        sands.Put(new SandChild(0), 280, 1200, 200);
        sands.Put(new SandChild(1), 120, 1100, 170);
        sands.Put(new SandChild(2), 780, 1180, 230, flip: true);
        sands.Put(new SandChild(0), 640, 1300, 260, flip: true);
        sands.Put(new SandChild(3), 420, 1320, 300);
        sands.Put(new StripedDeckchair(true), 900, 1040, 260, flip: true);
        sands.Put(new SeasideTerrier(true), 120, 1320, 180);
        sands.Put(new BeachBall(), 980, 1300, 110);
        sands.Put(new NinetyNine(), 240, 960, 120);
        sands.Put(new StickOfRock(), 980, 1180, 140);
        sands.Put(new Bucket(), 820, 1320, 120);
        sands.Put(new Windbreak(), 180, 930, 200);
        sky.Put(new SeasideGull(2), d.Between(600, 760), d.Between(140, 200), 140);
        prom.Put(new Stroller(Carrying.Umbrella), 1000, 650, 200, flip: true);
        prom.Put(new Stroller(Carrying.Balloon, child: true), 400, 660, 150);
        prom.Put(new PromBicycle(), 660, 660, 160);
        wall.Put(new LifebeltStand(), 60, 700, 150);
        sands.Put(new Stroller(Carrying.Nothing, child: true), 960, 1080, 200, flip: true);
        sands.Put(new ChipsCone(), 560, 1180, 120);
        sands.Put(new SeasideGull(1), 700, 1090, 110);
        sands.Put(new SwimRing(), 320, 1080, 130);
        sands.Put(new PaperPinwheel(), 60, 1180, 170);
        sands.Put(new Crab(), 880, 1300, 100);
        sands.Put(new BeachHamper(), 380, 920, 140);
        sands.Put(new Sandcastle(), 760, 920, 130);
        sands.Put(new ShrimpNet(), 40, 880, 160);
        sands.Put(new SeasideGull(0), 940, 880, 90);
        sky.Put(new Kite(), 160, 200, 150);
        sky.Put(new SeasideGull(2), 880, 320, 100);
        sky.Scatter(3, 220, 150, new Cloud());
    }

    /// <summary>Low tide among the rock pools under the headland, where children hunt crabs and starfish with nets and buckets.</summary>
    private static void RockPools(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(500, 540);
        var sky = s.Sky(horizon);
        // The headland starts at a drawn x of 620 to 700 and rises to horizon - 120. The cottage
        // on it is fixed at x 900, so it is at least 200 in from the start, and its y is 20 below
        // the top at whatever horizon was drawn.
        var cape = s.Headland(d.Between(620, 700), horizon - 120, horizon + 60);
        var sea = s.Sea(horizon);
        var sand = s.Beach(s.Slope(horizon + 200, horizon + 180, 16));
        // The ledge has a fixed outline, unlike the sea and sand behind it, so its pieces have
        // fixed y values too. Its edge is nowhere lower than 840 and the smallest y placed on it
        // is 860, for the LifeRing.
        var ledge = s.RockShelf(Below(-40, 820, 200, 780, 520, 830, 800, 800, 1064, 840), 4);

        cape.Put(new Cottage(), 900, horizon - 100, 150);
        // Sea pieces use offsets of 40 to 170 from the horizon, short of the sand edge at horizon
        // + 180 to horizon + 200. Sand pieces begin at horizon + 230, past that edge.
        sea.Put(new Sailboat(), d.Between(220, 340), horizon + 90, 200);
        sea.Put(new PierSteamer(), 520, horizon + 40, 150, flip: true);
        sea.Put(new LimpetRock(), 120, horizon + 170, 200);
        sea.Put(new Buoy(), 760, horizon + 130, 110);
        sand.Put(new StripedDeckchair(), 700, horizon + 260, 150);
        sand.Put(new Windbreak(), 880, horizon + 270, 170);
        sand.Put(new Bather(2), 400, horizon + 250, 150);
        sand.Put(new Parasol(), 560, horizon + 250, 160);
        ledge.Put(new SandChild(2), d.Between(420, 500), 1180, 380);
        ledge.Put(new LimpetRock(), 880, 1060, 330);
        ledge.Put(new AnemoneRock(), 150, 1000, 260);
        ledge.Put(new ShrimpNet(), 640, 1320, 300);
        ledge.Put(new SandChild(1), 200, 1330, 240, flip: true);
        ledge.Put(new Crab(), 820, 1300, 170);
        ledge.Put(new Starfish(), 340, 1120, 110);
        ledge.Put(new Bucket(), 960, 1320, 150);
        ledge.Put(new AnemoneRock(), 620, 930, 160);
        ledge.Put(new SeasideGull(0), 740, 880, 130);
        ledge.Put(new SeasideTerrier(), 90, 1180, 170);
        ledge.Put(new Crab(), 520, 1010, 90);
        ledge.Put(new Starfish(), 980, 1180, 90);
        ledge.Put(new BeachHamper(), 320, 880, 140);
        ledge.Put(new Stroller(Carrying.Basket), 880, 880, 220, flip: true);
        ledge.Put(new SwimRing(), 60, 880, 130);
        ledge.Put(new Bather(0), 740, 1200, 260);
        ledge.Put(new LifeRing(), 440, 860, 100);
        ledge.Put(new Anchor(), 40, 1320, 170);
        sand.Put(new SandFort(), 200, horizon + 260, 150);
        sand.Put(new BeachBall(), 980, horizon + 230, 80);
        sand.Put(new Stroller(Carrying.Umbrella), 100, horizon + 230, 150);
        sky.Put(new SeasideGull(2), d.Between(500, 640), d.Between(160, 220), 160);
        sky.Put(new Kite(), 160, 180, 150);
        sky.Put(new SeasideGull(2), 860, 120, 100);
        sky.Scatter(3, 220, 150, new Cloud());
    }

    /// <summary>The ice-cream kiosk on the promenade, its giant cornet on the roof, with the sands and the sea below the railing.</summary>
    private static void IceCreamFront(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(460, 500);
        var sky = s.Sky(horizon);
        var sea = s.Sea(horizon);
        var beach = s.Beach(s.Slope(horizon + 150, horizon + 130, 12));
        // Drawn independently of the horizon, so the depth of sea and beach between the two
        // varies. It is 300 when the horizon is 500 and the promenade 800, and 370 when they are
        // 460 and 830.
        var prom = s.Promenade(d.Between(800, 830), Paving, Teal.Darker(0.2f));
        // Takes the level from the finished shape and not from the number passed in, so the pieces
        // below follow the promenade wherever its bounds begin. The level is 10 above those
        // bounds, so top + 10, used for the lifebelt stand and a gull, is exactly their upper
        // edge.
        var top = prom.Bounds.Top - 10;

        sea.Put(new PierSteamer(), d.Between(600, 760), horizon + 60, 200);
        sea.Put(new Sailboat(), 200, horizon + 80, 150, flip: true);
        sea.Put(new PleasureBoat(), 420, horizon + 120, 140);
        beach.Put(new BathingMachine(), 860, horizon + 230, 190);
        beach.Put(new ChaletHut(1), 120, horizon + 220, 180);
        beach.Put(new StripedDeckchair(true), 380, horizon + 260, 150);
        beach.Put(new Windbreak(), 600, horizon + 250, 150);
        beach.Put(new Bather(1), 300, horizon + 170, 110).AsScenery();
        // Promenade pieces are measured from top and beach pieces from the horizon. Mixing the two
        // up would make a piece drift off its surface, because the two levels are drawn
        // separately.
        prom.Put(new IceCreamKiosk(), d.Between(420, 480), top + 260, d.Between(500, 540));
        prom.Put(new IceCreamLady(), 760, top + 280, 300, flip: true);
        prom.Put(new PromLamp(), 90, top + 180, 440);
        prom.Put(new PromBench(true), 860, top + 130, 260);
        prom.Put(new PostcardStand(), 180, top + 330, 250);
        prom.Put(new PromBicycle(), 660, top + 120, 200);
        prom.Put(new SeasideTerrier(true), 600, top + 480, 190);
        prom.Put(new Stroller(Carrying.Candyfloss, child: true), 300, top + 500, 230);
        prom.Put(new Stroller(Carrying.Balloon), 900, top + 520, 330, flip: true);
        prom.Put(new NinetyNine(), 480, top + 520, 160);
        prom.Put(new StickOfRock(), 60, top + 520, 180);
        prom.Put(new SeasideGull(1), 760, top + 520, 130);
        prom.Put(new ChipsCone(), 990, top + 320, 130);
        prom.Put(new LifebeltStand(), 1000, top + 10, 170);
        prom.Put(new SeasideGull(0), 330, top + 10, 100);
        prom.Put(new BeachBall(), 180, top + 500, 90);
        prom.Put(new PaperPinwheel(), 640, top + 340, 160);
        beach.Put(new SandFort(), 720, horizon + 310, 120);
        beach.Put(new Parasol(), 980, horizon + 300, 140);
        beach.Put(new SandChild(1), 520, horizon + 320, 110);
        beach.Put(new SeasideTerrier(), 200, horizon + 320, 90);
        sky.Put(new SeasideGull(2), d.Between(500, 640), d.Between(140, 200), 170);
        sky.Put(new Kite(), 180, 220, 160);
        sky.Put(new SeasideGull(2), 880, 300, 100);
        sky.Scatter(3, 220, 150, new Cloud());
    }

    /// <summary>A Sunday concert at the bandstand on the cliff lawns, deckchairs set out round it and the bay beyond the flowerbeds.</summary>
    private static void BandstandLawn(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(420, 460);
        var sky = s.Sky(horizon);
        var sea = s.Sea(horizon);
        // The lawn's upper edge follows the horizon, at offsets from 100 to 130. The two boats sit
        // at 50 and 60, so they stay in the strip of sea left between.
        var lawn = s.Meadow(Below(-40, horizon + 130, 300, horizon + 110, 700, horizon + 120, 1064, horizon + 100));
        // Paints the gravel straight onto the lawn, before the bandstand is put there. The oval is
        // centred at x 512, and the bandstand's x is drawn from 480 to 540 so that it stays near
        // that centre.
        lawn.Pen.Fill(Oval(512, horizon + 380, 340, 80), Paving.Lighter(0.1f)).Shade(0.1f);
        // Joins two rows of seven circles into one shape, so they take the colour in a single
        // fill. In the left row i = 0 gives x -20 and i = 6 gives x 88, while i % 2 * 10 lowers
        // every second circle by 10 to stagger the row. The right row runs from 930 to 1038 in the
        // same way.
        lawn.Pen.Fill(Many(7, i => Circle(-20 + i * 18, horizon + 170 + i % 2 * 10, 12)) | Many(7, i => Circle(930 + i * 18, horizon + 160 + i % 2 * 10, 12)), Coral);
        // Fixed at 1160 although the lawn above moves with the horizon. The lowest piece on the
        // lawn is at horizon + 680, at most 1140, which leaves 20 before the path.
        var path = s.Promenade(1160, Paving, Forest);

        sea.Put(new PierSteamer(), d.Between(180, 300), horizon + 50, 160);
        sea.Put(new Sailboat(), 820, horizon + 60, 130);
        // The placed bandstand is kept in a variable because the players below are positioned
        // against it, and its x and size are not known until they are drawn.
        var stand = lawn.Put(new Bandstand(), d.Between(480, 540), horizon + 420, d.Between(560, 600));
        // PutOn takes offsets from the stand in place of scene positions, so the band moves with
        // it. The three players are at -60, 10 and 70 across and share -64, which lifts them from
        // the stand's base to one common floor level.
        lawn.PutOn(stand, new BandstandPlayer(0), -60, -64, 120);
        lawn.PutOn(stand, new BandstandPlayer(1), 10, -64, 110);
        lawn.PutOn(stand, new BandstandPlayer(2), 70, -64, 110);
        lawn.Put(new PierFlag(), 100, horizon + 250, 300);
        lawn.Put(new PromLamp(), 930, horizon + 330, 340);
        lawn.Put(new StripedDeckchair(true), 200, horizon + 540, 260);
        lawn.Put(new StripedDeckchair(), 380, horizon + 590, 220, flip: true);
        lawn.Put(new StripedDeckchair(true), 780, horizon + 560, 280, flip: true);
        lawn.Put(new StripedDeckchair(), 620, horizon + 600, 170);
        lawn.Put(new PromBench(true), 900, horizon + 640, 240, flip: true);
        lawn.Put(new BeachHamper(), 480, horizon + 660, 160);
        lawn.Put(new Stroller(Carrying.Umbrella), 60, horizon + 500, 260);
        lawn.Put(new IceCreamLady(), 280, horizon + 360, 200);
        lawn.Put(new SeasideTerrier(), 700, horizon + 680, 150);
        lawn.Put(new Tree(), 1000, horizon + 200, 220);
        lawn.Put(new Tree(), 30, horizon + 190, 200);
        lawn.Put(new Stroller(Carrying.Flag, child: true), 840, horizon + 430, 170);
        lawn.Put(new SeasideGull(0), 320, horizon + 640, 110);
        lawn.Put(new NinetyNine(), 560, horizon + 660, 120);
        path.Put(new Stroller(Carrying.Basket), d.Between(140, 220), 1330, 330);
        path.Put(new Stroller(Carrying.Balloon, child: true), 330, 1330, 240);
        path.Put(new PromBicycle(), 620, 1310, 250);
        path.Put(new SeasideTerrier(true), 820, 1320, 170);
        path.Put(new StickOfRock(), 960, 1320, 180);
        path.Put(new PaperPinwheel(), 460, 1330, 180);
        path.Put(new BeachBall(), 720, 1320, 100);
        sky.Put(new SeasideGull(2), d.Between(600, 720), d.Between(120, 180), 150);
        sky.Put(new Kite(), 180, 170, 150);
        sky.Scatter(3, 200, 140, new Cloud());
    }

    /// <summary>The lighthouse at the end of the curving breakwater, waves breaking at its foot and boats coming home round it.</summary>
    private static void BreakwaterLight(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(90, 130), right: 460);
        var sea = s.Sea(horizon);
        // The outline joins fixed and moving points. The near end on the left stays at 1000 and
        // 1110, while the far end follows the horizon: at 580 the upper edge bends at (620, 800)
        // and the tip runs from (860, 780) to (880, 850). Commands and numbers share one string,
        // so a changed offset has to be matched on the returning edge or the arm's thickness
        // changes.
        var arm = s.Masonry(Svg($"M-40 1000L620 {horizon + 220}Q760 {horizon + 180} 860 {horizon + 200}L880 {horizon + 270}Q760 {horizon + 250} 660 {horizon + 300}L-40 1110Z"), Steel.Mix(Straw, 0.3f));
        // The harbour water begins at (-40, 1110), the same point as the lower left corner of the
        // breakwater, so the two shapes meet there. Change both numbers together.
        var inner = s.Water(Below(-40, 1110, 500, 1060, 1064, 1000));
        var beach = s.Shingle(s.Slope(1220, 1200, 12));

        // The x range of 780 to 820 and the y of horizon + 220 put the lighthouse near the head of
        // the breakwater, which ends at x 860 to 880. Going beyond that range would take it off
        // the masonry.
        arm.Put(new BreakwaterLighthouse(), d.Between(780, 820), horizon + 220, d.Between(520, 560));
        // Placed at x 920, just past the tip at 880 and close to its lower corner at horizon +
        // 270, so the wave breaks against the end of the arm.
        arm.Put(new StormWave(), 920, horizon + 260, 220);
        arm.Put(new PierAngler(), 460, horizon + 380, 200);
        arm.Put(new LifebeltStand(), 620, horizon + 260, 170);
        arm.Put(new Stroller(Carrying.Umbrella), 280, horizon + 500, 230);
        arm.Put(new SeasideTerrier(), 120, horizon + 600, 150);
        arm.Put(new SeasideGull(0), 680, horizon + 240, 100);
        arm.Put(new Bollard(), 380, horizon + 450, 140);
        sea.Put(new PierSteamer(), d.Between(260, 380), horizon + 110, 290, flip: true);
        sea.Put(new Sailboat(), 600, horizon + 90, 190);
        sea.Put(new Sailboat(), 80, horizon + 60, 110, flip: true);
        sea.Put(new Buoy(), 960, horizon + 180, 120);
        // Pieces on the harbour water have fixed y values up to 1180, above the shingle edge at
        // 1200 to 1220. The shingle's own pieces start at 1220.
        inner.Put(new PleasureBoat(), d.Between(560, 680), 1140, 320);
        inner.Put(new Rowboat(), 900, 1070, 200, flip: true);
        inner.Put(new SwimRing(), 300, 1140, 130);
        inner.Put(new Buoy(), 1000, 1170, 130);
        beach.Put(new FishCrate(), 120, 1300, 200);
        beach.Put(new StripedDeckchair(true), 380, 1320, 260);
        beach.Put(new SandChild(2), 640, 1320, 230);
        beach.Put(new ShrimpNet(), 880, 1320, 230);
        beach.Put(new Anchor(), 1000, 1280, 170);
        beach.Put(new Bucket(), 520, 1300, 110);
        beach.Put(new Crab(), 760, 1300, 100);
        beach.Put(new SeasideGull(1), 230, 1250, 120);
        beach.Put(new Starfish(), 960, 1340, 80).AsScenery();
        sky.Put(new SeasideGull(2), d.Between(520, 640), d.Between(120, 180), 160);
        sky.Put(new SeasideGull(2), 900, 230, 110);
        arm.Put(new MacWalker(), 560, horizon + 320, 170, flip: true);
        arm.Put(new LobsterPot(), 200, horizon + 560, 130);
        arm.Put(new PierFlag(), 700, horizon + 260, 220);
        sea.Put(new Rowboat(), 200, horizon + 200, 150);
        sea.Put(new SeasideGull(1), 520, horizon + 170, 80).AsScenery();
        inner.Put(new Bather(1), 160, 1180, 190);
        inner.Put(new PleasureBoat(), 420, 1100, 170, flip: true);
        beach.Put(new PaperPinwheel(), 60, 1220, 170);
        beach.Put(new StickOfRock(), 300, 1220, 150);
        beach.Put(new SeasideTerrier(true), 760, 1230, 150);
        beach.Put(new BeachBall(), 460, 1230, 100);
        beach.Put(new ChipsCone(), 1000, 1220, 120);
        sky.Put(new Kite(), 140, 180, 150);
        sky.Scatter(3, 220, 150, new Cloud());
    }

    /// <summary>A gale watched from the glazed shelter on the front, spray bursting over the sea wall and hats and umbrellas flying.</summary>
    private static void StormShelter(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(520, 560);
        // Leaves the sun out for the gale. Squall then works on the same sky, and this scene
        // scatters no clouds at its end, unlike the daylight ones.
        var sky = s.Sky(horizon, sun: false);
        sky.Squall(horizon);
        // Swell takes the place of the Sea call used elsewhere, and still returns a surface that
        // ships and buoys can be put on.
        var sea = s.Swell(horizon, 220, 5);
        var wall = s.Masonry(Box(-20, horizon + 230, 1064, 80), Steel.Mix(Slate, 0.3f));
        var prom = s.Promenade(horizon + 380, Paving.Darker(0.15f), Navy);

        sea.Put(new PierSteamer(), d.Between(200, 300), horizon + 50, 180);
        sea.Put(new BreakwaterLighthouse(), 900, horizon + 90, 260);
        // The large wave sits at horizon + 250, within the wall's span of horizon + 230 to horizon
        // + 310, so the spray starts at the wall and not on the open sea. The other two waves use
        // horizon + 240 for the same reason.
        wall.Put(new StormWave(), d.Between(420, 520), horizon + 250, d.Between(420, 460));
        wall.Put(new StormWave(), 100, horizon + 240, 260);
        // The shelter is asked for without its own bench because a separate PromBench is set in it
        // on the next line. Turning the option on without removing that line would give it two.
        // The result is kept so that the bench can follow the shelter's drawn x.
        var shelter = prom.Put(new PromShelter(bench: false), d.Between(640, 700), 1200, d.Between(640, 680));
        prom.PutOn(shelter, new PromBench(true), 0, -4, 230);
        prom.Put(new MacWalker(), 200, 1260, 380);
        prom.Put(new MacWalker(true), 420, 1080, 260, flip: true);
        prom.Put(new PromLamp(), 80, 1000, 440);
        // With the promenade starting at 900 to 940, a y of 860 holds this umbrella above the
        // ground line. The gull at 700 is kept in the air in the same way, though both belong to
        // the promenade surface.
        prom.Put(new InsideOutBrolly(), 460, 860, 240);
        prom.Put(new SeasideTerrier(), 360, 1300, 180);
        prom.Put(new LifebeltStand(), 990, 1000, 230);
        prom.Put(new SeasideGull(2), 860, 700, 160);
        prom.Put(new SeasideGull(0), 980, 1320, 130);
        prom.Put(new ChipsCone(), 560, 1320, 120);
        prom.Put(new Stroller(Carrying.Umbrella, child: true), 280, 1030, 200);
        prom.Put(new FlyingHat(), 600, 980, 150);
        prom.Put(new WeighingMachine(), 40, 1080, 260);
        prom.Put(new DeckchairStack(), 960, 1100, 240, flip: true);
        prom.Put(new WhelkStall(), 180, 930, 200);
        // Turned is chained to what Put returns and its own result is dropped, so it acts on the
        // piece just placed. Tilts here go both ways, from -70 for the stick of rock to 75 for the
        // postcard stand, and show what the wind has knocked over or carried off.
        prom.Put(new StripedDeckchair(), 180, 1130, 200).Turned(70);
        prom.Put(new Stroller(Carrying.Balloon, child: true), 80, 1220, 180);
        prom.Put(new PierTelescope(), 560, 940, 160);
        prom.Put(new Bucket(), 420, 1330, 110).Turned(60);
        prom.Put(new BeachBall(), 740, 1330, 100);
        prom.Put(new StickOfRock(), 880, 1320, 150).Turned(-70);
        prom.Put(new SeasideGull(1), 650, 1330, 130);
        prom.Put(new WindblownPaper(), 130, 1330, 150);
        prom.Put(new PillarBox(), 540, 1100, 200);
        prom.Put(new IceCreamKiosk(), 240, 900, 230).AsScenery();
        prom.Put(new MacWalker(), 800, 940, 200, flip: true);
        prom.Put(new Stroller(Carrying.Suitcase), 340, 920, 170);
        wall.Put(new StormWave(), 780, horizon + 240, 300);
        wall.Put(new LifeRing(), 240, horizon + 300, 100);
        sea.Put(new Buoy(), 640, horizon + 160, 130);
        sea.Put(new Rowboat(), 100, horizon + 120, 150);
        sea.Put(new SeasideGull(2), 460, horizon + 80, 110);
        sky.Put(new FlyingHat(), 940, 420, 110);
        sky.Put(new Kite(), 420, 240, 170).Turned(40);
        // A y of 520 equals the highest horizon this scene can draw, so the ring never falls below
        // the skyline. Lowering it, or widening the horizon range upward, would lose that.
        sky.Put(new SwimRing(), 180, 520, 120).Turned(-30);
        sea.Put(new Sailboat(), 760, horizon + 60, 150).Turned(18);
        prom.Put(new PostcardStand(), 760, 1330, 200).Turned(75);
        prom.Put(new DonkeyBoard(), 300, 1200, 170);
        prom.Put(new JubileeClock(), 860, 1000, 380);
        sky.Put(new WindblownPaper(), 120, 380, 120);
        sky.Put(new SeasideGull(2), d.Between(240, 360), d.Between(140, 200), 140);
        sky.Put(new InsideOutBrolly(), 760, 220, 160);
        sky.Put(new SeasideGull(2), 600, 320, 100);
    }

    /// <summary>Bathing machines drawn down into the shallows by their horse, bathers in striped costumes braving the waves.</summary>
    private static void BathingMachines(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(480, 520);
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(110, 150), snow: false);
        var sea = s.Sea(horizon);
        // The shoreline is fixed between 940 and 1000, whatever the horizon. The nearer sea pieces
        // therefore have fixed y values as well, such as the beach ball at (560, 960), which is
        // only just above the edge at that x.
        var beach = s.Beach(Below(-40, 1000, 400, 960, 800, 980, 1064, 940));

        // The three machines recede by shrinking as they rise: 360 to 400 at y 930, 260 at 820 and
        // 180 at 720. A machine moved up or down needs its size changed in step.
        sea.Put(new BathingMachine(), d.Between(220, 280), 930, d.Between(360, 400));
        sea.Put(new BathingMachine(false), 640, 820, 260, flip: true);
        sea.Put(new BathingMachine(), 900, 720, 180);
        sea.Put(new Bather(1), 460, 900, 230);
        sea.Put(new Bather(2), 820, 900, 200, flip: true);
        sea.Put(new Bather(0), 80, 760, 170);
        // Distant craft are mostly measured from the horizon so that they stay near it. The
        // pleasure boat and the rowboat further down are fixed at 640 and 620, which is still at
        // least 100 below the lowest horizon of 520.
        sea.Put(new PierSteamer(), 400, horizon + 60, 200);
        sea.Put(new Sailboat(), 760, horizon + 60, 140);
        sea.Put(new SwimRing(), 1000, 880, 130);
        sea.Put(new BeachBall(), 560, 960, 90);
        sea.Put(new Buoy(), 480, horizon + 140, 100);
        // The horse and the man at x 900 share a y of 1180, on the sand below the shoreline. The
        // horse's x of 560 to 640 leaves at least 260 between them.
        beach.Put(new BathingHorse(), d.Between(560, 640), 1180, d.Between(380, 420), flip: true);
        beach.Put(new DonkeyMan(), 900, 1180, 300, flip: true);
        beach.Put(new Stroller(Carrying.Umbrella), 140, 1200, 330);
        beach.Put(new Stroller(Carrying.Basket), 300, 1320, 300, flip: true);
        beach.Put(new ChaletHut(3), 980, 1060, 200).AsScenery();
        beach.Put(new Parasol(), 440, 1110, 210);
        beach.Put(new BeachHamper(), 800, 1320, 170);
        beach.Put(new SeasideTerrier(true), 560, 1320, 170);
        beach.Put(new SandChild(1), 1000, 1320, 180, flip: true);
        beach.Put(new Bucket(), 700, 1320, 110);
        beach.Put(new SandFort(), 180, 1060, 170);
        beach.Put(new SeasideGull(0), 400, 1250, 110);
        beach.Put(new Starfish(), 60, 1320, 90);
        beach.Put(new Crab(), 880, 1050, 90);
        beach.Put(new PaperPinwheel(), 320, 1080, 150);
        beach.Put(new IceCreamLady(), 720, 1100, 220);
        beach.Put(new Windbreak(), 140, 1060, 190);
        beach.Put(new StripedDeckchair(true), 460, 1300, 220);
        beach.Put(new NinetyNine(), 980, 1200, 120);
        beach.Put(new ShrimpNet(), 240, 1320, 200);
        beach.Put(new SandChild(3), 880, 1320, 220);
        sea.Put(new Bather(0), 300, 760, 140, flip: true);
        sea.Put(new PleasureBoat(), 160, 640, 160);
        sea.Put(new Rowboat(), 960, 620, 130, flip: true);
        sky.Put(new SeasideGull(2), d.Between(560, 700), d.Between(150, 210), 150);
        sky.Put(new Kite(), 200, 200, 150);
        sky.Put(new SeasideGull(2), 900, 300, 100);
        sky.Scatter(3, 220, 150, new Cloud());
    }

    /// <summary>The fish-and-chip shop on the corner of the front at dusk, a queue at its lit window and the lamps coming on.</summary>
    private static void ChipShopDusk(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(540, 580);
        var sky = s.Sky(horizon, sun: false);
        // Lays a see-through wash over the sky to turn it to dusk, from navy at 0.55 opacity at
        // the top, through plum at 0.25, to orange at 0.1 by the horizon. Its height is the
        // horizon itself, so the wash stops where the sea starts.
        sky.Pen.Fill(Box(0, 0, Scene.Width, horizon), Down(Navy.Darker(0.3f).Exact.Alpha(0.55f), Plum.Exact.Alpha(0.25f), Orange.Exact.Alpha(0.1f)));
        // Comes after the wash, since stars painted earlier would be dimmed by it. The limit is a
        // share of the sky's height: a horizon of 560 gives 224, which keeps them in the darker
        // upper part.
        sky.Pen.Stars(horizon * 0.4f);
        var sea = s.Sea(horizon);
        var street = s.Promenade(horizon + 150, Paving.Darker(0.2f), Ink.Lighter(0.2f));
        // A second name for the same surface, not a new one, so anything done to kerb is done to
        // street. The pieces put through kerb have fixed y values of 1050 or more, while those put
        // through street are mostly measured from the horizon.
        var kerb = street;

        sea.Put(new BreakwaterLighthouse(), 900, horizon + 40, 200);
        sea.Put(new PierSteamer(), 640, horizon + 50, 150, flip: true);
        // The shop is kept because the gull and the cat are placed against it. The gull's offset
        // of -384 raises it well up the building, while the cat's 0 leaves it level with the
        // shop's base, 110 to the right.
        var shop = street.Put(new ChipShop(), d.Between(230, 290), horizon + 460, d.Between(660, 700));
        street.PutOn(shop, new SeasideGull(0), -40, -384, 110);
        street.PutOn(shop, new SeasideCat(), 110, 0, 120);
        street.Put(new PromTram(), 800, horizon + 250, 400, flip: true);
        street.Put(new PromLamp(), 640, horizon + 360, 460);
        street.Put(new Stroller(Carrying.Nothing), 520, horizon + 420, 240, flip: true);
        street.Put(new Stroller(Carrying.Basket), 600, horizon + 440, 260);
        street.Put(new Stroller(Carrying.Nothing, child: true), 460, horizon + 440, 170);
        street.Put(new PromBicycle(), 860, horizon + 360, 230);
        street.Put(new SeasideTerrier(true), 760, horizon + 460, 150);
        street.Put(new LifebeltStand(), 1000, horizon + 300, 200);
        street.Put(new SeasideGull(0), 380, horizon + 460, 100);
        kerb.Put(new PromBench(true), d.Between(220, 300), 1320, 330);
        kerb.Put(new FishSupper(), 560, 1320, 200);
        kerb.Put(new ChipsCone(), 680, 1300, 150);
        kerb.Put(new SeasideGull(1), 820, 1320, 170);
        kerb.Put(new SeasideTerrier(), 460, 1330, 140);
        kerb.Put(new StickOfRock(), 1000, 1050, 160);
        // Later street pieces fill the middle of the picture, down to horizon + 560, which is 1100
        // to 1140. That overlaps the top of the kerb's fixed range, so a new piece has to be
        // checked against both groups.
        street.Put(new ChalkMenu(), 120, horizon + 470, 190);
        street.Put(new PillarBox(), 960, horizon + 440, 210);
        street.Put(new IceCreamKiosk(), 860, horizon + 240, 200).AsScenery();
        street.Put(new PostcardStand(), 440, horizon + 270, 170);
        kerb.Put(new FishCrate(), 40, 1180, 150);
        kerb.Put(new NinetyNine(), 960, 1180, 120);
        kerb.Put(new WeighingMachine(), 990, 1300, 270, flip: true);
        kerb.Put(new MacWalker(true), 860, 1320, 250, flip: true);
        kerb.Put(new Stroller(Carrying.Nothing, child: true), 760, 1230, 190, flip: true);
        street.Put(new ShrimpNet(), 520, horizon + 500, 200);
        street.Put(new PaperPinwheel(), 30, horizon + 470, 170);
        street.Put(new BeachBall(), 440, horizon + 540, 90);
        street.Put(new Bucket(), 620, horizon + 560, 110);
        kerb.Put(new MacWalker(), 620, 1180, 230);
        kerb.Put(new IceCreamLady(), 860, 1130, 220, flip: true);
        kerb.Put(new Stroller(Carrying.Balloon, child: true), 260, 1180, 200);
        kerb.Put(new SeasideGull(0), 1000, 1300, 110);
        sea.Put(new Sailboat(), 300, horizon + 60, 130);
        sea.Put(new Rowboat(), 140, horizon + 110, 150);
        sea.Put(new PleasureBoat(), 520, horizon + 100, 150, flip: true);
        street.Put(new Stroller(Carrying.Flag), 340, 1320, 260);
        street.Put(new JubileeClock(), 560, horizon + 250, 300);
        street.Put(new DeckchairStack(), 1000, horizon + 560, 220, flip: true);
        street.Put(new Anchor(), 180, 1330, 190);
        street.Put(new LobsterPot(), 700, horizon + 560, 140);
        street.Put(new PierFlag(), 980, horizon + 140, 260);
        sea.Put(new Buoy(), 780, horizon + 110, 100);
        // The moon's y of 150 to 220 keeps it in the upper sky among the stars, well above the
        // highest horizon of 540.
        sky.Put(new Moon(), d.Between(680, 820), d.Between(150, 220), 130);
        sky.Put(new SeasideGull(2), d.Between(160, 300), d.Between(180, 240), 130);
        sky.Put(new SeasideGull(2), 520, 360, 90);
        sky.Put(new Kite(), 860, 420, 150);
        sea.Put(new LimpetRock(), 60, horizon + 90, 150);
        sea.Put(new Buoy(), 420, horizon + 70, 90).AsScenery();
    }

    /// <summary>The sandcastle contest on the wet sands, a family's great fort nearly done as the tide turns, the pier far off along the bay.</summary>
    private static void SandcastleContest(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(440, 480);
        var sky = s.Sky(horizon);
        var sea = s.Sea(horizon);
        // A distant pier, so its legs are only 60 long against 220 in PierEnd. It starts at x 560
        // and runs out of the picture on the right, leaving the left of the bay open for the
        // steamer.
        var pier = s.IronPier(560, 1044, horizon + 60, horizon + 120, Slate);
        var wet = s.Beach(s.Slope(horizon + 200, horizon + 180, 10));
        // Darkens a band of the beach to look wet, using the palette's own sand so that it suits
        // whichever light is in use. The band covers horizon + 240 to horizon + 500, and the dry
        // sand created next starts at horizon + 490 or higher, so the band's straight lower edge
        // ends up beneath it.
        wet.Pen.Fill(Box(0, horizon + 240, Scene.Width, 260), s.Palette.Sand.Darker(0.2f).Alpha(0.35f));
        var dry = s.Beach(Below(-40, horizon + 480, 400, horizon + 460, 800, horizon + 490, 1064, horizon + 470));

        sea.Put(new PierSteamer(), d.Between(180, 300), horizon + 40, 170);
        sea.Put(new Sailboat(), 460, horizon + 50, 120, flip: true);
        // Its y repeats the deck height given to IronPier and must change with it, or the pavilion
        // will float or sink. At 200 it is about a third of the size used in PierEnd, in keeping
        // with the distance.
        pier.Put(new PierPavilion(), 960, horizon + 60, 200);
        // The main fort is by far the largest piece on the wet sand, at 560 to 600, while the
        // others there are 280 or less. Its x is drawn from 460 to 540, near the middle, with its
        // builders to either side.
        wet.Put(new SandFort(), d.Between(460, 540), horizon + 470, d.Between(560, 600));
        wet.Put(new SandChild(1), 170, horizon + 420, 240);
        wet.Put(new Sandcastle(), 860, horizon + 330, 200);
        wet.Put(new Bather(0), 920, horizon + 450, 280, flip: true);
        wet.Put(new ShrimpNet(), 80, horizon + 300, 200);
        wet.Put(new Bucket(), 280, horizon + 300, 110);
        wet.Put(new Starfish(), 700, horizon + 280, 90);
        wet.Put(new Crab(), 360, horizon + 440, 110);
        wet.Put(new SeasideGull(0), 760, horizon + 420, 130);
        wet.Put(new Stroller(Carrying.Flag), 640, horizon + 260, 190, flip: true);
        wet.Put(new SwimRing(), 980, horizon + 260, 120);
        wet.Put(new LimpetRock(), 40, horizon + 230, 130);
        dry.Put(new SandChild(2), d.Between(140, 220), 1320, 330);
        dry.Put(new StripedDeckchair(true), 840, 1300, 340, flip: true);
        // Dry-sand pieces come in two groups. Those measured from the horizon use offsets of 540
        // to 600 and end by 1080, and the fixed ones start at 1130, so the groups keep at least 50
        // apart in y whatever horizon is drawn.
        dry.Put(new Windbreak(), 560, horizon + 560, 260);
        dry.Put(new BeachHamper(), 380, 1300, 190);
        dry.Put(new SandChild(3), 600, 1320, 260);
        dry.Put(new SeasideTerrier(), 1000, horizon + 600, 160, flip: true);
        dry.Put(new NinetyNine(), 280, horizon + 560, 130);
        dry.Put(new Parasol(), 80, horizon + 560, 230);
        dry.Put(new BeachBall(), 460, 1200, 110);
        dry.Put(new PaperPinwheel(), 720, 1200, 170);
        dry.Put(new ChipsCone(), 980, 1330, 120);
        dry.Put(new StickOfRock(), 60, 1200, 160);
        dry.Put(new IceCreamLady(), 360, horizon + 540, 220, flip: true);
        dry.Put(new DonkeyBoard(), 880, horizon + 540, 180);
        wet.Put(new SeasideDonkey(2), 760, horizon + 200, 160).AsScenery();
        sea.Put(new PleasureBoat(), 700, horizon + 110, 160);
        sea.Put(new Buoy(), 100, horizon + 90, 100);
        sea.Put(new Bather(1), 380, horizon + 130, 120);
        wet.Put(new BathingMachine(), 250, horizon + 200, 170, flip: true);
        wet.Put(new AnemoneRock(), 990, horizon + 360, 140);
        dry.Put(new Stroller(Carrying.Umbrella), 1000, 1130, 240, flip: true);
        sky.Put(new Kite(), d.Between(560, 680), d.Between(130, 190), 190);
        sky.Put(new SeasideGull(2), d.Between(180, 300), d.Between(180, 240), 150);
        sky.Put(new SeasideGull(2), 900, 120, 100);
        sky.Scatter(3, 220, 150, new Cloud());
    }
}
