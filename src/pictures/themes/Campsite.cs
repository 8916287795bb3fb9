/*
 * Composes camping pictures, from forest and lake to snow, orchard and beach, and offers them as a
 * list of delegates that each take a Scene. A composition first creates regions such as sky, trees
 * and ground, roughly from far to near, then puts drawings on those regions by x, y and size, and
 * usually ends by scattering small extras. Larger y values lie lower in the picture and so nearer
 * the viewer. Nothing is stored between calls: the Scene passed in carries the palette, the dice
 * and the regions. Two helpers at the end, Gather and Fill, hold the campfire group and the filler
 * that several compositions share.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// Supplies what the Theme base asks for through three overrides, while the pictures themselves are
/// private static methods. They touch no instance state, so two calls can influence one another
/// only through the Scene they are handed.
/// </summary>
internal sealed class Campsite : Theme
{
    public override int Rank => 11;

    /// <summary>
    /// The expression body builds a new list on each read, so a caller comparing references between
    /// two reads will see different lists. The order mixes entries from CountryLights and Palettes,
    /// and only their sequence here is set by this class.
    /// </summary>
    public override IReadOnlyList<Palette> Lights =>
        [CountryLights.Starlight, CountryLights.Afterglow, Palettes.Golden, Palettes.Dusk, Palettes.Morning, CountryLights.BlueHour, Palettes.Sunset];

    /// <summary>
    /// The method names convert to Action&lt;Scene&gt; delegates. A new composition must be added
    /// here as well as written below, because the methods are private and this list is how they
    /// leave the class. Keep the signature at one Scene parameter and no result, or the conversion
    /// will not compile.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Fireside, Overlook, TentDoor, LookoutHill, CanoeLanding, SnowHut, OrchardCaravans, StarWatch, DuneShore, HammockGlade, RainyTarp, SwimmingHole];

    /// <summary>Songs round the fire, in a ring of tall trees.</summary>
    private static void Fireside(Scene s)
    {
        var sky = s.Sky(620);
        // The point pairs run from x -40 to 1064, past both sides of the picture. Their y values
        // go 560, 670, 680, 540, so the trees stand higher at the two edges and dip in the middle,
        // which gives the clearing its ring.
        s.Treeline(Below(-40, 560, 300, 670, 700, 680, 1064, 540), 130, 0.35f);
        var glade = s.Meadow(s.Slope(800, 790, 12));

        // The trodden oval is centred on x 512, the same x that is passed to Gather for the fire.
        // Move the two together, or the bare earth no longer lies under the campers.
        glade.Tread(Oval(512, 1170, 420, 130), Wood.Lighter(0.2f));
        // The Put result is kept because the owl is later tied to this tree through Over. The
        // spruce therefore has to be placed before the owl.
        var tallest = glade.Put(new Spruce(), 110, 880, 760);
        glade.Put(new SilverBirch(), 930, 880, 560);
        glade.Put(new Spruce(), 270, 830, 400);
        glade.Put(new DomeTent(), 210, 930, 270);
        // The dice choose x between 590 and 640, so the big tent shifts a little from one picture
        // to the next. Leave that much slack when placing anything beside it.
        glade.Put(new RidgeTent(), s.Dice.Between(590, 640), 950, 560, flip: true);
        // With size 300 the fire stands at (512, 1220), one camper at 512 - 285 = 227 and the
        // other at 512 + 270 = 782. Drawings placed by hand nearby need to allow for that span.
        Gather(glade, 512, 1220, 300);
        glade.Put(new RedDeer(antlered: false), 930, 1010, 170, flip: true);
        glade.Put(new SittingFox(), 70, 1060, 120);
        // At y 560 the owl sits 320 above the foot of the spruce at y 880, up in the branches.
        // Over names the tree it belongs in front of, since its own y is so different from the
        // tree's.
        glade.Put(new TawnyOwl(), 130, 560, 90).Over(tallest);
        glade.Put(new Telescope(), 420, 905, 190);
        glade.Put(new Woodpile(), 800, 960, 140);
        glade.Put(new BrownBear(), 40, 820, 150).AsScenery();
        glade.Put(new RedSquirrel(), 330, 880, 95);
        glade.Put(new Rucksack(), 790, 1090, 165);
        glade.Put(new Lantern(), 300, 1110, 140);
        glade.Put(new HikingBoot(), 660, 1070, 90);
        glade.Put(new Raccoon(), 880, 1300, 175, flip: true);
        glade.Put(new FlaskAndCups(), 720, 1330, 110);
        glade.Put(new MossyStump(), 70, 1300, 150);
        glade.Put(new AppleHedgehog(), 190, 1330, 100);
        glade.Put(new FireflyJar(), 990, 1200, 110);
        sky.Put(new GlidingOwl(), 760, 200, 150);
        sky.Put(new LunaMoth(), 420, 430, 110);
        sky.Put(new Bat(), 900, 420, 100);
        glade.Put(new Bracken(), 980, 1330, 140);
        glade.Put(new Guitar(), 700, 1230, 150).Turned(-25);
        glade.Put(new CocoaMug(), 450, 1335, 90);
        // Passing Rows(950, 1330) instead of the whole glade keeps the scattered extras in the
        // nearer part of the clearing, away from the far edge near y 800. It runs last, once the
        // fixed drawings are down.
        Fill(sky, glade.Rows(950, 1330));
    }

    /// <summary>A van parked high above ridge after ridge of forest.</summary>
    private static void Overlook(Scene s)
    {
        var sky = s.Sky(520);
        s.Mountains(560, 200, 0.6f);
        // This first and farthest treeline is kept in a variable because the fire lookout and the
        // moose stand on it. The two treelines after it are pure backdrop, so their results are
        // dropped.
        var ridge = s.Treeline(s.Slope(560, 600), 40, 0.55f);
        // The nearer bands start lower, at 720 and then 820, with the second argument growing from
        // 40 to 66 to 100 and the last falling from 0.55 to 0.34 to 0.12. Keep those progressions
        // when adding a ridge, because together they carry the depth.
        s.Treeline(s.Slope(720, 650), 66, 0.34f);
        s.Treeline(s.Slope(820, 870), 100, 0.12f);
        var ledge = s.Meadow(s.Slope(930, 970, 14));

        // Hazy is applied to the region just for this one Put, and the moose further down goes on
        // the plain ridge. The variable itself is not reassigned.
        ridge.Hazy(0.2f).Put(new FireLookout(), 880, 680, 300);
        ledge.Tread(Oval(470, 1090, 460, 80), s.Palette.Sand);
        var spruce = ledge.Put(new Spruce(), 100, 1000, 740);
        var van = ledge.Put(new CamperVan(), s.Dice.Between(470, 510), 1080, 640);
        // The van's x is drawn from 470 to 510, so the squirrel's perch cannot be a fixed number.
        // Spot asks the placed van for the point at offset (0, -151), where the negative y goes
        // upward from its foot, and both coordinates are then handed to the squirrel.
        var keel = van.Spot(0, -151);
        ledge.Put(new TawnyOwl(), 120, 660, 90).Over(spruce);
        ledge.Put(new RedSquirrel(), keel.X, keel.Y, 85).Over(van);
        ledge.Put(new Fingerpost(), 920, 1070, 220);
        ledge.Put(new SittingFox(), 80, 1090, 115);
        // For size 190 the campers land at 610 - 180.5 = 429.5 and 610 + 171 = 781, so the group
        // takes up the right half of the ledge and leaves the left to the dome tent at x 160.
        Gather(ledge, 610, 1300, 190);
        ledge.Put(new DomeTent(), 160, 1260, 270);
        // The first argument is how many to scatter, so this places a single balloon. It comes
        // before the eagle, kite and floatplane, which have fixed places in the same sky.
        sky.Scatter(1, 170, 150, new HotAirBalloon());
        ridge.Put(new Moose(), 300, 640, 130).AsScenery();
        sky.Put(new SoaringEagle(), 280, 300, 200);
        ledge.Put(new SilverBirch(), 980, 1120, 330);
        ledge.Put(new Marmot(), 760, 1130, 110);
        ledge.Put(new Telescope(), 840, 1240, 200);
        ledge.Put(new Rucksack(), 330, 1160, 150);
        ledge.Put(new CoolBox(), 980, 1320, 140);
        ledge.Put(new FlaskAndCups(), 420, 1330, 100);
        ledge.Put(new Woodpile(), 60, 1330, 130);
        ledge.Put(new RedDeer(antlered: false), 700, 1000, 150, flip: true);
        ledge.Put(new AppleHedgehog(), 250, 1330, 100);
        sky.Put(new Kite(), 760, 160, 140);
        sky.Put(new Floatplane(flying: true), 560, 420, 200);
        ledge.Put(new Songbird(), 880, 1000, 85);
        Fill(sky, ledge);
    }

    /// <summary>The lake, seen from inside the tent.</summary>
    private static void TentDoor(Scene s)
    {
        // The canvas colour is picked once and held, because the wall gradient, the seams and the
        // hem below are shades of it. Picking again at each use could give a tent of mixed
        // colours.
        var (sky, canvas) = (s.Sky(560), s.Dice.Pick(Orange, Coral, Gold.Mix(Orange, 0.5f)));
        s.Massif(560, 660, 300, 0.3f);
        s.Treeline(s.Slope(630, 640, 10), 44, 0.35f);
        var lake = s.Sea(670);
        var shore = s.Lakeshore(s.Slope(900, 880, 14));
        // Subtracts the doorway from a rectangle that overshoots the picture, leaving the canvas
        // as one shape with a hole. The opening starts at (512, 60), is widest at y 900 from 30 to
        // 994, and meets the floor at y 1130 from 70 to 954. Both pairs add up to 1024, so it is
        // symmetrical about x 512.
        var walls = Box(-10, -10, 1044, 1364) - "M512 60C400 260 60 420 30 900L70 1130H954L994 900C964 420 624 260 512 60Z";
        // The tent comes after sky, hills, lake and shore, so the near canvas follows the view it
        // frames. The doorway hole is what lets that view show.
        var tent = s.Land(walls);
        // The eight seams fan out from (512, -40): the first four run to x -60 and the rest to
        // 1084, at heights 110, 260, 410 and 560. For i = 5 the seam ends at (1084, 260). The
        // groundsheet box begins at y 1130, exactly where the doorway ends, and crossed teal and
        // red lines make its check.
        tent.Pen.Fill(walls, Down(canvas.Darker(0.3f), canvas, canvas.Darker(0.15f)))
            .Lines(Many(8, i => Line(512, -40, i < 4 ? -60 : 1084, 110 + i % 4 * 150)), canvas.Darker(0.35f), 4).Lines(walls, canvas.Lighter(0.5f), 30)
            .With(Box(0, 1130, Scene.Width, 220), Navy).Lines(Rustic.Uprights(30, 1142, 964, 220, 10), Teal.Alpha(0.4f), 26).Lines(Rustic.Courses(0, 1170, Scene.Width, 140, 3), Red.Alpha(0.4f), 22);

        lake.Put(new Canoe(), 600, 780, 240);
        var spruce = shore.Put(new Spruce(), 175, 930, 380);
        shore.Put(new TawnyOwl(), 185, 780, 70).Over(spruce);
        shore.Put(new SittingFox(), 850, 1050, 110, flip: true);
        shore.Put(new Spruce(), 850, 920, 330);
        // With size 200 the campers stand at x 322 and 692, well inside the doorway at that
        // height. A much larger size would push them behind the canvas.
        Gather(shore, 512, 1080, 200);
        tent.Put(new Rucksack(), 130, 1300, 290);
        tent.Put(new Lantern(), 350, 1290, 190);
        tent.Put(new Raccoon(), 560, 1310, 200);
        var coolBox = tent.Put(new CoolBox(), 860, 1290, 260);
        // The bird's height comes from the placed cool box through Spot, so it stays on the lid if
        // the box is moved vertically or resized. Its x is a plain 836, so a sideways move of the
        // box needs that number changed too.
        tent.Put(new Songbird(), 836, coolBox.Spot(0, -118).Y, 90, flip: true).Over(coolBox);
        tent.Put(new Lantern(), 512, 200, 130);
        tent.Put(new HikingBoot(), 690, 1330, 110);
        tent.Put(new TrailMap(), 150, 150, 200).Turned(-10);
        tent.Put(new HungBinoculars(), 890, 130, 190);
        lake.Put(new Angler(), 330, 850, 130);
        lake.Put(new Kayaker(), 760, 860, 150, flip: true);
        lake.Put(new PondDuck(), 470, 880, 85);
        shore.Put(new Moose(), 700, 960, 190, flip: true);
        shore.Put(new MossyStump(), 330, 1000, 100);
        sky.Put(new SoaringEagle(), 620, 330, 150);
        tent.Put(new FlaskAndCups(), 990, 1330, 130);
        tent.Put(new FireflyJar(), 440, 1335, 95);
        tent.Put(new CocoaMug(), 780, 1335, 80);
        tent.Put(new Guitar(), 280, 1250, 170).Turned(-15);
        tent.Put(new BookPile(), 640, 1240, 120);
        lake.Put(new Rowboat(), 150, 740, 120);
        shore.Put(new Marmot(), 420, 1000, 95);
        shore.Put(new WadingHeron(), 980, 960, 150, flip: true);
        shore.Put(new RedDeer(antlered: false), 80, 1020, 150);
        // These extras are scattered after the fixed boats and birds. The region is the lake, so
        // the options are water things, including rocks built with inWater set.
        lake.Scatter(3, 80, 105, new Dabbler(), new LeapingTrout(), new Sailboat(), new Rocks(inWater: true));
        // Rows narrows the sky to the band from 260 to 440, which is well inside the doorway
        // opening. Cloud is listed twice among three options, which tilts the mix towards clouds.
        sky.Rows(260, 440).Scatter(3, 150, 120, new Cloud(), new Cloud(), new HotAirBalloon());
        shore.Scatter(10, 70, 90, new Flowers(), new Flowers(), new ForestCaps(), new Songbird(), new Woodpile());
    }

    /// <summary>Tents pitched along the trail that climbs to the lookout.</summary>
    private static void LookoutHill(Scene s)
    {
        var sky = s.Sky(560);
        s.Treeline(s.Slope(580, 640), 70, 0.45f);
        // The hill rises from y 780 at the left to 620 at x 680 and drops again to 680 on the
        // right. The fire lookout at (700, 690) therefore stands just under the crest, and
        // changing these points means moving it as well.
        var hill = s.Meadow(Below(-40, 780, 300, 700, 680, 620, 1064, 680));

        // The numbers go in threes: x, y and width. The trail is 20 wide at (690, 660) by the
        // lookout and 200 wide at (500, 1200), which makes it appear to come towards the viewer.
        // Its last point, y 1420, lies below the lowest drawing so the path runs off the picture.
        hill.Tread(Uplands.Winding(690, 660, 20, 600, 770, 34, 470, 880, 50, 560, 1030, 70, 500, 1200, 200, 470, 1420, 200), s.Palette.Sand);
        hill.Put(new FireLookout(), 700, 690, s.Dice.Between(520, 580));
        // Columns keeps the row of trees between x 0 and 540, left of the lookout at x 700. Spruce
        // is listed twice against one pine.
        hill.Columns(0, 540).Row(240, -16, 30, new Spruce(), new Pine(), new Spruce());
        hill.Put(new Spruce(), 940, 730, 360);
        hill.Put(new CamperVan(), 830, 890, 270, flip: true);
        hill.Put(new DomeTent(), 290, 860, 190);
        hill.Put(new RidgeTent(), 200, 1080, 350);
        hill.Put(new DomeTent(), 840, 1100, 280);
        // The fire stands at x 500, the same x the trail passes through at y 1200, so the camp
        // sits on its wide lower end. For size 210 the campers come out at 300.5 and 689.
        Gather(hill, 500, 1280, 210);
        hill.Put(new Marmot(), 620, 980, 100);
        hill.Put(new Rucksack(), 720, 1180, 140);
        hill.Put(new Telescope(), 400, 760, 150);
        sky.Put(new Kite(), 200, 260, 160);
        // The band starts at 850, below the upper slope, so the filler stays off the hilltop with
        // its lookout and trees.
        Fill(sky, hill.Rows(850, 1330));
    }

    /// <summary>Canoes pulled up at a jetty on a wide lake, a floatplane moored beyond.</summary>
    private static void CanoeLanding(Scene s)
    {
        var d = s.Dice;
        // The drawn value stays between 440 and 470, and the mountains start from 470 and the lake
        // from 500. Raise the upper limit and those two numbers need checking, since the layers
        // are meant to follow on from one another.
        var sky = s.Sky(d.Between(440, 470));
        s.Mountains(470, 220, 0.5f, snow: true);
        s.Treeline(s.Slope(470, 500, 10), 50, 0.4f);
        var lake = s.Sea(500);
        // The shore falls from y 1060 at the left to 1380 at x 700. That leaves the lower right of
        // the picture as water for the jetty to cross.
        var shore = s.Lakeshore(Below(-40, 1060, 300, 1120, 560, 1240, 700, 1380));
        // Five corners give a jetty 100 wide at its far end, from (560, 900) to (660, 900), which
        // broadens as it comes down to the bottom right corner. The widening is what makes it
        // recede.
        var jetty = s.Pier(Poly(560, 900, 660, 900, 1064, 1300, 1064, 1400, 860, 1400), Wood);

        lake.Put(new Floatplane(), d.Between(260, 340), 700, 330);
        lake.Put(new Moose(), 860, 560, 150).AsScenery();
        // Position and size are both drawn, and C# evaluates arguments from left to right, so x
        // takes its number from the dice before the size does.
        lake.Put(new Canoe(), d.Between(300, 360), 960, d.Between(500, 540));
        lake.Put(new Kayaker(), 780, 780, 220, flip: true);
        lake.Put(new Dabbler(), 120, 880, 110);
        lake.Put(new LeapingTrout(), 540, 760, 130);
        lake.Put(new PondDuck(), 640, 640, 95, flip: true);
        lake.Put(new MuteSwan(), 920, 1000, 150, flip: true);
        lake.Put(new Sailboat(), 700, 560, 140);
        lake.Put(new Rocks(inWater: true), 980, 700, 130);
        // The next four drawings step diagonally down the planks, with x and y rising together. At
        // y 1110, for example, the jetty spans roughly x 686 to 872, and the cool box stands at
        // 820. Shift one of them along only one axis and it may end up over the water.
        jetty.Put(new Angler(), 640, 910, 170);
        jetty.Put(new Lantern(), 720, 990, 130);
        jetty.Put(new CoolBox(), 820, 1110, 160);
        jetty.Put(new Rucksack(), 930, 1240, 220);
        shore.Put(new WadingHeron(), 90, 1110, 230);
        shore.Put(new DomeTent(), 220, 1290, 340);
        shore.Put(new HikingBoot(), 500, 1320, 110);
        shore.Put(new Reeds(), 600, 1290, 160);
        shore.Put(new FlaskAndCups(), 400, 1260, 120);
        shore.Put(new Woodpile(), 60, 1330, 140);
        shore.Put(new Bracken(), 700, 1340, 120);
        shore.Put(new UpturnedBoat(), 380, 1150, 230);
        shore.Put(new SittingFox(), 540, 1200, 120);
        jetty.Put(new LifeRing(), 990, 1180, 110);
        jetty.Put(new Songbird(), 600, 890, 80);
        lake.Put(new Terrapin(), 60, 780, 110);
        sky.Put(new SoaringEagle(), 740, 240, 200);
        sky.Scatter(3, 220, 160, new Cloud());
        sky.Scatter(2, 90, 80, new FlyingRook());
    }

    /// <summary>A stone-and-timber hut deep in snow, skis at the door and a tent dug in beside it.</summary>
    private static void SnowHut(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(560, 600));
        s.Mountains(640, 360, 0.35f, snow: true);
        // Two snowfields split the ground: slope begins around y 700 to 760 and takes the hut,
        // near begins around 1100 and takes the foreground. The extra 0.2 is passed for the
        // farther one alone.
        var slope = s.Drifts(Below(-40, 760, 400, 700, 1064, 760), 0.2f);
        var near = s.Drifts(Below(-40, 1100, 500, 1160, 1064, 1120));

        // The hut's x and size are drawn but its foot stays at y 920, so it keeps its footing on
        // the slope whatever the dice give.
        slope.Put(new MountainHut(), d.Between(430, 500), 920, d.Between(560, 600));
        slope.Put(new SnowyLarch(), 110, 900, 420);
        slope.Put(new SnowyLarch(), 900, 840, 300);
        slope.Put(new Spruce(), 780, 780, 200);
        slope.Put(new Ibex(), 960, 700, 150, flip: true);
        slope.Put(new RidgeTent(), 860, 1060, 300, flip: true);
        // From here on calls for slope and near are mixed. The region named in the call decides
        // where a drawing belongs, so when adding one choose the snowfield by its depth in the
        // scene and not by the neighbouring lines.
        slope.Put(new Woodpile(), 220, 1020, 150);
        slope.Put(new NordicSkier(gliding: true), 180, 780, 170);
        slope.Put(new Husky(), 600, 1060, 170, flip: true);
        slope.Put(new Lantern(), 330, 950, 120);
        near.Put(new Snowman(), 130, 1300, 290);
        near.Put(new WoodenSledge(), 480, 1320, 270);
        near.Put(new Snowshoes(), 740, 1300, 170);
        near.Put(new Rucksack(), 900, 1310, 210);
        near.Put(new CocoaMug(), 640, 1330, 95);
        near.Put(new FlaskAndCups(), 320, 1330, 120);
        near.Put(new SnowFox(), 1000, 1180, 120, flip: true);
        slope.Put(new PisteSignpost(), 700, 900, 180);
        slope.Put(new SkiRack(), 620, 950, 150);
        slope.Put(new Spruce(), 40, 760, 150);
        near.Put(new SnowyLarch(), 990, 1130, 200);
        near.Put(new Skier(), 620, 1200, 160);
        near.Put(new Lantern(), 40, 1340, 100);
        slope.Put(new AlpineChough(), 900, 680, 90);
        near.Put(new Husky(), 820, 1180, 120);
        slope.Put(new Igloo(), 1000, 960, 160);
        near.Put(new Woodpile(), 240, 1180, 110);
        slope.Put(new Fingerpost(), 760, 1060, 200);
        near.Put(new Snowballer(), 560, 1150, 190, flip: true);
        slope.Put(new Tobogganer(), 300, 860, 150);
        near.Put(new RescueDog(), 130, 1120, 130);
        slope.Put(new SnowyOwl(), 900, 1180, 110);
        slope.Put(new SnowTube(), 330, 1090, 150);
        slope.Put(new PisteMarker(), 40, 1000, 130);
        sky.Put(new RescueHelicopter(), 760, 300, 190, flip: true);
        sky.Put(new HotAirBalloon(), 120, 330, 150);
        near.Put(new SkiBoots(), 380, 1220, 140);
        sky.Put(new Cloud(), 800, 460, 160);
        sky.Put(new SoaringEagle(), 300, 240, 180);
        // A cloud, a balloon, an eagle and a helicopter already have fixed places in this sky, so
        // just a few extra clouds and birds are scattered at the end.
        sky.Scatter(3, 220, 160, new Cloud());
        sky.Scatter(2, 90, 80, new AlpineChough());
    }

    /// <summary>Round caravans parked among the apple trees, washing out on the line.</summary>
    private static void OrchardCaravans(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(580, 620));
        // The farther meadow gets a haze of 0.35 and carries the background row, while the orchard
        // in front has none. The difference separates two grounds that are otherwise made in the
        // same way.
        var far = s.Meadow(s.Slope(620, 600, 14), haze: 0.35f);
        var orchard = s.Meadow(s.Slope(760, 730, 10));
        // Read in threes as x, y and width, the path starts 20 wide at (560, 740) and reaches 120
        // at (640, 1100) and 200 at (560, 1400). It starts near the orchard's upper edge, so the
        // first point should follow if that edge moves.
        orchard.Tread(Uplands.Winding(560, 740, 20, 520, 900, 60, 640, 1100, 120, 560, 1400, 200), s.Palette.Sand);

        // A single row across x 0 to 1024 stands in for the distance. The cottage is one option of
        // three, with an orchard tree on either side of it in the list.
        far.Columns(0, 1024).Row(120, 20, 12, new OrchardTree(), new Cottage(), new OrchardTree());
        orchard.Put(new OrchardTree(), 120, 880, 520);
        orchard.Put(new OrchardTree(), 920, 820, 380);
        orchard.Put(new OrchardTree(), 430, 780, 250);
        // The large caravan varies in x and size, while the second one at (820, 960) is fixed and
        // flipped to face the other way. The smaller size and higher foot of the second put it
        // farther back.
        orchard.Put(new TouringCaravan(), d.Between(330, 380), 1090, d.Between(540, 580));
        orchard.Put(new TouringCaravan(), 820, 960, 340, flip: true);
        orchard.Put(new CamperVan(), 620, 820, 220);
        orchard.Put(new WashingLine(), 880, 1080, 320);
        orchard.Put(new OrchardLadder(), 200, 1000, 300);
        orchard.Put(new Deckchair(), 640, 1130, 160);
        orchard.Put(new AppleBasket(), 90, 1300, 170);
        orchard.Put(new AppleCrate(), 920, 1320, 180);
        orchard.Put(new YardFowl(), 520, 1320, 130);
        orchard.Put(new YardFowl(cockerel: true), 680, 1310, 160, flip: true);
        orchard.Put(new Dachshund(), 300, 1330, 120);
        orchard.Put(new CoolBox(), 460, 1200, 120);
        orchard.Put(new Songbird(), 970, 1000, 90);
        orchard.Put(new AppleHedgehog(), 230, 1200, 110);
        orchard.Put(new Flowers(), 1000, 1120, 110);
        orchard.Put(new Ewe(), 560, 980, 140);
        orchard.Put(new Wheelbarrow(), 1000, 1250, 170);
        orchard.Put(new Stroller(Carrying.Basket), 560, 1170, 220);
        orchard.Put(new Rucksack(), 40, 1120, 150);
        orchard.Put(new Cat(), 800, 1330, 110);
        orchard.Put(new FlyingRook(), 380, 600, 90);
        orchard.Put(new Lantern(), 130, 1180, 110);
        orchard.Put(new DomeTent(), 60, 770, 170);
        orchard.Put(new PondDuck(), 420, 1330, 100);
        orchard.Put(new RedSquirrel(), 740, 880, 100);
        orchard.Put(new FlaskAndCups(), 330, 1190, 110);
        sky.Put(new HotAirBalloon(), 180, 240, 180);
        orchard.Put(new Scarecrow(), 60, 960, 200);
        orchard.Put(new Songbird(), 300, 1040, 95, flip: true);
        orchard.Put(new Posy(), 720, 1220, 100);
        sky.Put(new Kite(), 800, 260, 170);
        sky.Scatter(3, 220, 160, new Cloud());
        sky.Scatter(2, 90, 80, new Swift());
    }

    /// <summary>Lying back by the embers on a clear night, the whole sky full of stars over the tent.</summary>
    private static void StarWatch(Scene s)
    {
        var d = s.Dice;
        // The night sky reaches down to 800, against 620 at the lowest for the other compositions
        // here, which gives the stars most of the picture. The treeline and the camp start
        // correspondingly low, at about 820 and 900.
        var sky = s.NightSky(800, d.Between(760, 860), d.Between(170, 230), d.Between(110, 130));
        s.Treeline(s.Slope(820, 780, 10), 110, 0.4f);
        var camp = s.Meadow(s.Slope(900, 880, 10));

        sky.Put(new Constellation(), 330, 300, 320);
        sky.Put(new ShootingStar(), 400, 130, 210).Turned(-20);
        sky.Put(new GlidingOwl(), 600, 520, 150);
        sky.Put(new LunaMoth(), 180, 620, 100);
        camp.Put(new DomeTent(), 780, 1060, 430, flip: true);
        camp.Put(new Telescope(), d.Between(330, 380), 1080, 340);
        // The fire and its single camper are placed by hand and not through Gather, which would
        // add a second camper on the right. That side is given to the tent, the raccoon and the
        // resting guitar.
        camp.Put(new LogFire(), 540, 1290, 320);
        camp.Put(new SeatedCamper(strumming: true), 240, 1300, 330);
        camp.Put(new Guitar(), 880, 1320, 200).Turned(-20);
        camp.Put(new SilverBirch(), 70, 980, 380);
        camp.Put(new Spruce(), 960, 900, 300);
        camp.Put(new TawnyOwl(), 980, 760, 90);
        camp.Put(new RedDeer(antlered: true), 130, 900, 180);
        camp.Put(new Raccoon(), 720, 1300, 160);
        camp.Put(new Lantern(), 600, 1080, 140);
        camp.Put(new FireflyJar(), 990, 1200, 110);
        camp.Put(new CocoaMug(), 400, 1335, 85);
        camp.Put(new Woodpile(), 430, 1180, 130);
        camp.Put(new HikingBoot(), 1000, 1320, 90);
        camp.Put(new AppleHedgehog(), 70, 1300, 100);
        camp.Put(new Rucksack(), 890, 1150, 170);
        camp.Put(new RidgeTent(), 180, 910, 200);
        camp.Put(new CamperVan(), 560, 930, 240);
        camp.Put(new SittingFox(), 320, 970, 120, flip: true);
        camp.Put(new MossyStump(), 460, 1060, 110);
        camp.Put(new FlaskAndCups(), 640, 1340, 100);
        sky.Put(new Comet(), 120, 180, 160);
        sky.Put(new BrightStar(), 920, 450, 100);
        sky.Put(new Bat(), 480, 640, 90);
        sky.Put(new Satellite(), 860, 620, 120);
        sky.Put(new WishLantern(), 240, 520, 100);
        // Three clouds are scattered here and Fill is not called, so no flock of birds is added
        // among the stars. The sky's other drawings have fixed places above.
        sky.Scatter(3, 200, 140, new Cloud());
    }

    /// <summary>A bell tent pitched high in the sea dunes, the beach and the surf below.</summary>
    private static void DuneShore(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(d.Between(430, 460));
        var sea = s.Sea(460);
        var beach = s.Beach(s.Slope(760, 690, 14));
        // The dune crest is highest at x 200, y 800 and falls to y 1060 on the right, so the beach
        // behind stays in view on that side. Its colour starts from the palette's sand and is
        // mixed with Wood and then Gold, which keeps it distinct from the beach while still
        // following the light.
        var dune = s.Dunes(Below(-40, 880, 200, 800, 520, 900, 800, 1010, 1064, 1060), s.Palette.Sand.Mix(Wood, 0.3f).Mix(Gold, 0.2f));
        // The grasses are set in a row from x -20 to 1044, beyond both edges, so the row does not
        // stop short inside the picture. Reeds take two of the three options.
        dune.Columns(-20, 1044).Row(75, 36, 10, new Reeds(), new Bracken(), new Reeds());

        sea.Put(new BreakwaterLighthouse(), 900, 560, 300);
        sea.Put(new PierSteamer(), 380, 520, 230);
        sea.Put(new Sailboat(), 620, 560, 150);
        sea.Put(new Buoy(), 150, 620, 100);
        sea.Put(new Kayaker(), 700, 660, 170, flip: true);
        sea.Put(new Bather(), 300, 680, 130);
        sea.Put(new Rocks(inWater: true), 40, 560, 120);
        beach.Put(new Windbreak(), 620, 800, 260);
        beach.Put(new Parasol(), 860, 780, 250);
        beach.Put(new Sandcastle(), 420, 820, 150);
        beach.Put(new SandChild(), 520, 850, 130, flip: true);
        beach.Put(new StripedDeckchair(sleeper: true), 980, 870, 170, flip: true);
        beach.Put(new BeachBall(), 760, 900, 80);
        beach.Put(new Bucket(), 340, 860, 85);
        beach.Put(new SeasideGull(), 200, 820, 90);
        beach.Put(new LifebeltStand(), 80, 780, 170);
        // The bell tent's x is drawn from 250 to 300, near the highest part of the dune. The beach
        // drawings further right are thus left mostly uncovered.
        dune.Put(new BellTent(), d.Between(250, 300), 1000, d.Between(500, 540));
        dune.Put(new DomeTent(), 820, 1090, 300, flip: true);
        dune.Put(new Reeds(), 40, 960, 220);
        dune.Put(new LogFire(), 620, 1250, 230);
        // One camper is put to the right of the fire at x 620 and flipped to face it. As with the
        // night scene, Gather is not used because the left side is already taken by other
        // drawings.
        dune.Put(new SeatedCamper(strumming: true), 820, 1270, 250, flip: true);
        dune.Put(new Rucksack(), 120, 1240, 200);
        dune.Put(new CoolBox(), 440, 1200, 150);
        dune.Put(new BeachHamper(), 960, 1300, 150);
        dune.Put(new SwimRing(), 540, 1060, 120);
        dune.Put(new ShrimpNet(), 990, 1070, 190).Turned(15);
        dune.Put(new SeasideTerrier(begging: true), 460, 1320, 120);
        dune.Put(new Lantern(), 290, 1290, 140);
        dune.Put(new CocoaMug(), 700, 1335, 85);
        dune.Put(new FlaskAndCups(), 360, 1330, 100);
        dune.Put(new HikingBoot(), 200, 1330, 95);
        dune.Put(new Guitar(), 420, 1060, 160).Turned(-20);
        dune.Put(new Woodpile(), 700, 1090, 120);
        dune.Put(new Bracken(), 980, 1190, 120);
        sky.Put(new Kite(), 600, 180, 190);
        sky.Put(new SeasideGull(pose: 1), 160, 200, 130);
        sky.Put(new HotAirBalloon(), 860, 160, 160);
        sky.Put(new SoaringEagle(), 360, 300, 150);
        sky.Scatter(3, 220, 160, new Cloud());
        // The eight extras go on the dune alone. Sea and beach have nothing scattered on them, so
        // what appears there is exactly what is placed above.
        dune.Scatter(8, 70, 95, new Reeds(), new Flowers(), new Rocks(), new Bush());
    }

    /// <summary>An afternoon nap in a hammock slung between two old trunks at the edge of a glade.</summary>
    private static void HammockGlade(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(520);
        s.Treeline(s.Slope(500, 540, 10), 90, 0.45f);
        var glade = s.Meadow(s.Slope(700, 670, 12));
        // The two trunks are separate polygons joined with |. Each is 98 wide at y 700 and 76 wide
        // at y -10, above the top edge, so no cut end shows. The inner sides at y 700 are x 168
        // and 872, and the hammock has to bridge that gap.
        var trunkline = Poly(40, 1030, 70, 700, 96, -10, 172, -10, 168, 700, 200, 1030) | Poly(840, 1000, 872, 700, 880, -10, 956, -10, 970, 700, 1004, 1000);
        // Twelve circles are spaced 96 apart from x -30 to 1026. With y varying by up to 90,
        // neighbouring centres are at most about 132 apart, less than two of the smallest radii
        // (180), so the leaves close into one canopy. The shape is stored because the region and
        // its fill must use the same drawn circles.
        var crown = Many(12, i => Circle(i * 96 - 30, d.Between(20, 110), d.Between(90, 130)));
        // Trunks and leaves form one region, so the hammock, the owl and the squirrel can be
        // placed anywhere on the trees through a single variable.
        var grove = s.Land(trunkline | crown);
        // The bark lines split by index: 0 to 4 go on the left trunk from x 110, and 5 to 9 on the
        // right from x 900, 12 apart. For i = 7 the line is at x 924 from y 260 to 480. Move a
        // trunk and these starting values must move with it.
        grove.Pen.Fill(trunkline, Across(Bark.Darker(0.2f), Bark, Bark.Darker(0.3f)))
            .Lines(Many(10, i => Line(i < 5 ? 110 + i * 12 : 900 + (i - 5) * 12, 80 + i % 3 * 180, i < 5 ? 110 + i * 12 : 900 + (i - 5) * 12, 260 + i % 3 * 220)), Bark.Darker(0.45f), 4).Shade(0.1f);
        // The leaves are filled after the trunks so that they lie over the trunk tops. The paler
        // circles on them are drawn afresh from the dice, with smaller radii of 40 to 70 and half
        // transparency, and so do not line up with the circles beneath.
        grove.Pen.Fill(crown, Down(s.Palette.Grass.Darker(0.35f), s.Palette.Grass.Darker(0.1f)))
            .With(Many(12, i => Circle(i * 96 - 10, d.Between(10, 70), d.Between(40, 70))), s.Palette.Grass.Lighter(0.15f).Alpha(0.5f));
        var near = s.Meadow(s.Slope(1090, 1070, 12));

        glade.Put(new RidgeTent(), 740, 720, 250, flip: true);
        glade.Put(new Spruce(), 420, 700, 330);
        glade.Put(new RedDeer(antlered: true), 280, 730, 190);
        glade.Put(new Woodpile(), 580, 760, 120);
        glade.Put(new Bush(), 960, 720, 130);
        // The x range is narrow, 505 to 525, because the hammock has to stay between fixed trunks.
        // The midpoint of their inner sides at y 700 is (168 + 872) / 2 = 520.
        grove.Put(new GladeHammock(), d.Between(505, 525), 1000, 760);
        grove.Put(new RedSquirrel(), 130, 470, 110);
        grove.Put(new TawnyOwl(), 920, 330, 110);
        grove.Put(new Lantern(), 210, 600, 120);
        grove.Put(new HungBinoculars(), 910, 600, 150);
        grove.Put(new LunaMoth(), 520, 520, 100);
        grove.Put(new Songbird(), 850, 260, 90, flip: true);
        near.Put(new Rucksack(), 120, 1260, 240);
        near.Put(new Guitar(), 340, 1240, 190).Turned(-15);
        near.Put(new BookPile(), 500, 1300, 130);
        near.Put(new CocoaMug(), 590, 1335, 90);
        near.Put(new FireflyJar(), 660, 1290, 110);
        near.Put(new AppleHedgehog(), 780, 1320, 110);
        near.Put(new SittingFox(), 920, 1260, 160, flip: true);
        near.Put(new FlaskAndCups(), 250, 1335, 100);
        near.Put(new HikingBoot(), 720, 1190, 100);
        near.Put(new CoolBox(), 880, 1130, 140);
        near.Put(new Bracken(), 40, 1120, 150);
        near.Put(new Raccoon(), 440, 1140, 150);
        near.Put(new MossyStump(), 600, 1130, 120);
        near.Put(new Deckchair(), 1000, 1340, 150, flip: true);
        glade.Put(new Marmot(), 180, 1000, 110);
        glade.Put(new ForestCaps(), 900, 1020, 100);
        glade.Put(new SeatedCamper(), 800, 980, 150, flip: true);
        sky.Put(new Kite(), 700, 240, 170);
        sky.Put(new HotAirBalloon(), 340, 260, 150);
        sky.Put(new SoaringEagle(), 520, 380, 150);
        sky.Scatter(2, 200, 140, new Cloud());
        sky.Scatter(2, 90, 80, new Swift());
        // The foreground and the glade are scattered separately, with different options: caps and
        // rocks in front, bracken behind. The grove gets none, as it is a region of trunks and
        // leaves and not ground.
        near.Scatter(8, 70, 95, new Flowers(), new ForestCaps(), new Rocks(), new Bush());
        glade.Scatter(6, 70, 90, new Flowers(), new Bush(), new Bracken());
    }

    /// <summary>A wet morning: breakfast under a tarp, boots and frogs in the puddles.</summary>
    private static void RainyTarp(Scene s)
    {
        var d = s.Dice;
        var sky = s.RainSky(600);
        s.Treeline(s.Slope(600, 640, 10), 120, 0.45f);
        var field = s.Meadow(s.Slope(760, 720, 12));
        // Two ovals joined with | make one region, so both puddles share a variable. What goes in
        // has to be aimed by x: the duck and the paper boat fall in the left one, the frog at 840
        // in the right.
        var puddle = s.Water(Oval(200, 1180, 200, 70) | Oval(840, 1190, 150, 45));

        var spruce = field.Put(new Spruce(), 120, 820, 420);
        field.Put(new SilverBirch(), 950, 800, 380);
        field.Put(new RidgeTent(), 820, 860, 260, flip: true);
        field.Put(new CamperVan(), 330, 800, 230);
        // The tarp is kept because a songbird is later placed over it. Its x varies by just 40,
        // and the stove, the mug and the campers below have fixed positions, so a wider range
        // would pull the shelter away from them.
        var tarp = field.Put(new RainTarp(), d.Between(520, 560), 1040, 640);
        field.Put(new CampStove(), 540, 970, 130);
        field.Put(new SeatedCamper(), 400, 1060, 210);
        field.Put(new MacWalker(flask: true), 760, 1080, 240, flip: true);
        field.Put(new CocoaMug(), 640, 970, 80).AsScenery();
        field.Put(new RedDeer(antlered: false), 230, 900, 150);
        field.Put(new Woodpile(), 950, 1000, 130);
        puddle.Put(new PondDuck(), 150, 1190, 120);
        puddle.Put(new PaperBoat(), 300, 1180, 90);
        puddle.Put(new PuddleFrog(singing: true), 840, 1200, 110);
        // The foreground is created after the puddles and their contents, then more drawings still
        // go onto the field behind it. Each Put names its region, so these later field calls do
        // not need to come before this line.
        var near = s.Meadow(s.Slope(1230, 1220, 10));
        near.Put(new Wellies(), 420, 1320, 170);
        near.Put(new Rucksack(), 620, 1310, 220);
        near.Put(new InsideOutBrolly(), 120, 1320, 200);
        near.Put(new GardenSnail(), 300, 1335, 100);
        near.Put(new HikingBoot(), 760, 1330, 110);
        near.Put(new FlaskAndCups(), 980, 1330, 110);
        field.Put(new CoolBox(), 250, 1090, 130);
        field.Put(new Raccoon(), 960, 1120, 150, flip: true);
        field.Put(new SittingFox(), 60, 1000, 130);
        field.Put(new UmbrellaMushroom(), 700, 1160, 120);
        field.Put(new Guitar(), 900, 1150, 150).Turned(-20);
        field.Put(new MossyStump(), 460, 1170, 110);
        field.Put(new Bracken(), 40, 1100, 130);
        near.Put(new AppleHedgehog(), 870, 1300, 100);
        field.Put(new TawnyOwl(), 130, 650, 95).Over(spruce);
        field.Put(new RedSquirrel(), 930, 700, 100);
        // The bird at y 690 is far above the tarp's foot at y 1040, and Over ties it to the tarp.
        // The tarp must already have been placed for that.
        field.Put(new Songbird(), 600, 690, 90).Over(tarp);
        field.Put(new PuddleFrog(), 60, 1120, 90);
        sky.Put(new Kite(), 800, 260, 160);
        sky.Put(new HotAirBalloon(), 240, 240, 150);
        sky.Put(new FlyingRook(), 520, 340, 110);
        sky.Put(new Swift(), 680, 420, 90);
        sky.Put(new SoaringEagle(), 420, 180, 170);
        sky.Put(new Cloud(), 760, 120, 260);
        sky.Put(new Cloud(), 200, 420, 170);
        field.Scatter(8, 70, 95, new Flowers(), new ForestCaps(), new Rocks(), new Bush());
        // The rain is added when all the regions have been filled. Keep it as the last call, so
        // that drawings added later do not end up after it.
        s.Rain();
    }

    /// <summary>An evening swim in the river below the tents: a rope swing from the old oak, rubber rings and a canoe drifting by.</summary>
    private static void SwimmingHole(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.Treeline(s.Slope(560, 600, 20), 110, 0.4f);
        var bank = s.Meadow(s.Slope(700, 660, 14), haze: 0.12f);
        // The river starts at about y 750 and the near shore is then laid from 1110 to 1220,
        // leaving a strip of water roughly 350 to 460 deep. Swimmers and boats have their y values
        // inside that strip.
        var river = s.Water(Below(-40, 760, 400, 745, 800, 770, 1064, 750));
        var shore = s.Meadow(Below(-40, 1110, 300, 1170, 620, 1220, 1064, 1170));

        bank.Put(new DomeTent(), 300, 710, 220);
        bank.Put(new BellTent(), 560, 700, 270);
        bank.Put(new CamperVan(), 820, 690, 230, flip: true);
        bank.Put(new Spruce(), 980, 700, 380);
        bank.Put(new WashingLine(), 420, 720, 200);
        bank.Put(new LogFire(), 690, 730, 110);
        bank.Put(new SeatedCamper(strumming: true), 740, 735, 120, flip: true);
        // The swinging child belongs to the river, although the oak is on the shore at x 120. The
        // drawn x of 500 to 540 keeps the child out over the water, to the right of the trunk.
        river.Put(new RopeSwingKid(), d.Between(500, 540), 1090, d.Between(420, 450), flip: true);
        river.Put(new TubeFloater(), 740, 900, 230);
        river.Put(new RiverSwimmer(), 560, 850, 150);
        river.Put(new RiverSwimmer(true), 880, 800, 110, flip: true);
        river.Put(new LakeCanoe(), 860, 980, 220, flip: true);
        river.Put(new MuteSwan(), 980, 1080, 130, flip: true);
        river.Put(new LeapingTrout(), 620, 1070, 110);
        river.Put(new PondDuck(), 300, 800, 100);
        river.Put(new SwimRing(), 470, 790, 90);
        // The oak is kept for the owl that sits in it. At size 720 it is the largest drawing here,
        // and it fills the left side, so the fixed shore drawings are mostly set to its right or
        // low in front.
        var oak = shore.Put(new SpreadingOak(), 120, 1180, 720);
        shore.Put(new TawnyOwl(), 180, 700, 95).Over(oak);
        shore.Put(new PicnicBlanket(), 700, 1320, 230);
        shore.Put(new CoolBox(), 780, 1230, 130);
        shore.Put(new Rucksack(), 920, 1300, 170);
        shore.Put(new BeachBall(), 420, 1310, 120);
        shore.Put(new ShrimpNet(), 300, 1280, 170);
        shore.Put(new Bucket(), 360, 1335, 100);
        shore.Put(new Wellies(), 990, 1230, 130);
        shore.Put(new FlaskAndCups(), 820, 1335, 100);
        shore.Put(new Reeds(), 1010, 1180, 200);
        shore.Put(new FlagIris(), 500, 1220, 170);
        shore.Put(new ReedKingfisher(), 560, 1150, 100);
        shore.Put(new ReedDragonfly(), 620, 1120, 90);
        shore.Put(new PondFrog(), 240, 1340, 90);
        shore.Put(new Raccoon(), 120, 1310, 150);
        shore.Put(new HikingBoot(), 600, 1320, 100);
        shore.Put(new Guitar(), 880, 1170, 140).Turned(-20);
        sky.Put(new HotAirBalloon(), d.Between(640, 820), 230, 160);
        sky.Put(new Kite(), 880, 420, 130);
        sky.Put(new SoaringEagle(), 460, 180, 160);
        sky.Put(new Swift(), 600, 400, 90);
        sky.Scatter(3, 240, 160, new Cloud());
    }

    /// <summary>
    /// Puts a fire with a camper on each side, the right one strumming and flipped so that the pair
    /// face each other. Sideways offsets scale with size but the small lifts of 10 and 14 do not.
    /// For x 512, y 1080, size 200 the campers land at (322, 1070) and (692, 1066). The caller has
    /// to leave nearly one size free on either side.
    /// </summary>
    private static void Gather(Region ground, float x, float y, float size)
    {
        ground.Put(new LogFire(), x, y, size);
        ground.Put(new SeatedCamper(), x - size * 0.95f, y - 10, size);
        ground.Put(new SeatedCamper(strumming: true), x + size * 0.9f, y - 14, size, flip: true);
    }

    /// <summary>
    /// Adds the loose extras that finish a daytime camp. Callers use it as their last step and may
    /// pass a narrowed ground, such as a band of rows, to keep the extras out of part of the scene.
    /// Compositions that need other extras scatter their own instead.
    /// </summary>
    private static void Fill(Region sky, Region ground)
    {
        // Seven pieces of camp gear and animals go down before the ten smaller plants and rocks.
        // The two calls stay separate because the counts and the size figures differ.
        ground.Scatter(7, 95, 130, new Rucksack(), new AppleHedgehog(), new CoolBox(), new Lantern(), new Woodpile(), new Raccoon(), new MossyStump());
        ground.Scatter(10, 72, 100, new Flowers(), new ForestCaps(), new Bracken(), new Rocks(), new Bush());
        sky.Scatter(4, 240, 160, new Cloud());
        // The palette is reached through the region's own Scene, so the helper needs no extra
        // parameter. A dark palette gives a count of 0 and hence no rooks, and any other light
        // gives 2.
        sky.Scatter(sky.Scene.Palette.IsDark ? 0 : 2, 95, 80, new FlyingRook());
    }
}
