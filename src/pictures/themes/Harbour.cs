/*
 * Paints twelve harbour pictures, each in a static method that receives a Scene and returns
 * nothing, so the Scene is the only thing a picture changes. A method first draws its leading
 * height, the horizon or the top of a quay, then asks the scene for regions from the far distance
 * to the foreground. Objects are placed on those regions at positions worked out from that height
 * or fixed on the canvas. Heights grow downward, so subtracting from the horizon moves a thing up.
 * Scattered extras finish the picture, either written out in place or left to the shared Fill
 * helpers at the end of the class.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// Keeps no fields, and the picture methods are static, so two pictures share nothing through this
/// class. Whatever varies between them comes from the Scene passed in and its dice.
/// </summary>
internal sealed class Harbour : Theme
{
    public override int Rank => 0;

    /// <summary>
    /// Builds a new list at each read, because this is an expression body and not an initialiser.
    /// The method names convert to Action&lt;Scene&gt;, so a new picture must take one Scene and
    /// return nothing, and it joins the theme only when its name is added here.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [LighthousePoint, Quayside, Cove, Regatta, FishMarket, Shipyard, FerryLanding, InnOnTheQuay, TallShipComingIn, LifeboatStation, NetMenders, ClifftopVillage];

    /// <summary>A lighthouse on its cliff and a yacht in the bay, seen from the beach.</summary>
    private static void LighthousePoint(Scene s)
    {
        // The draws run in the order they are written, so adding or moving a call on d changes
        // which roll the later calls receive. The horizon is drawn first because the sky,
        // mountains, sea and cliff are all measured from it.
        var (d, horizon) = (s.Dice, s.Dice.Between(620, 700));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(110, 160), right: 520);
        var bay = s.Sea(horizon);
        // Kept in a variable because the cliff and three things standing on it share it. With a
        // tip of 580 the lighthouse goes to x 715, the cottage to 890 and the pine to 616, so they
        // move together with the cliff. The smallest tip, 560, is still 40 more than the right
        // value of 520 given to the mountains.
        var tip = d.Between(560, 620);
        var cliff = s.Headland(tip, horizon - 50, horizon + 170);
        var beach = s.Beach(s.Slope(1130, 1190, 24));

        cliff.Put(new Lighthouse(), tip + 135, horizon - 22, d.Between(450, 510));
        cliff.Put(new Cottage(), tip + 310, horizon - 24, 190);
        // Stand is given an x but no y, unlike Put, so the height must come from the region
        // itself. That suits a cliff whose edge moves with the horizon, where a fixed y could
        // leave the tree in the air.
        cliff.Stand(new Pine(), tip + 36, 130, inset: 26);
        cliff.Stand(new Tree(), 955, 160);
        bay.Put(new Sailboat(), d.Between(240, 330), 1030, d.Between(430, 480));
        bay.Put(new Trawler(), d.Between(720, 850), 1060, 250, flip: true);
        beach.Put(new Reeds(), 90, 1325, 250);

        // Passes a band of the bay and not the whole of it. With a horizon of 660 the band runs
        // from 690 to 1100, and FillSea takes its own far strip from the top of whatever band it
        // is given.
        FillSea(bay.Rows(horizon + 30, 1100));
        FillBeach(beach);
        FillSky(sky);
    }

    /// <summary>A row of painted houses mirrored in the basin, seen from a jetty.</summary>
    private static void Quayside(Scene s)
    {
        // Here the top of the quay leads and the horizon follows from it. With a quayTop of 640
        // the sky ends at 470, the hill slopes from 490 up to 350, and the water begins at 702.
        var (d, quayTop) = (s.Dice, s.Dice.Between(600, 680));
        var sky = s.Sky(quayTop - 170);
        s.Mountains(quayTop - 120, 230, snow: d.Chance());
        var hill = s.Meadow(s.Slope(quayTop - 150, quayTop - 290), haze: 0.22f);
        var quay = s.Masonry(Box(0, quayTop, Scene.Width, 70), Steel.Mix(Straw, 0.4f));
        // The basin starts 62 below quayTop while the quay wall is 70 deep, so the two overlap by
        // 8 and no gap can open between stone and water. Reflecting is given the same 62 so that
        // the mirror line lies on the water's top edge; change both together.
        var basin = s.Sea(quayTop + 62).Reflecting(quayTop + 62);
        var jetty = s.Boards(1150, Wood);

        hill.Stand(new Lighthouse(), d.Between(780, 900), 250);
        // Columns limits the row of trees to x 440 to 740, which leaves the right side of the hill
        // to the lighthouse, whose x is at least 780.
        hill.Columns(440, 740).Row(105, 8, 16, new Tree(), new Cypress(), new Pine());
        quay.Columns(8, 1020).Row(d.Between(250, 290), 0, 2, new TownHouse());
        basin.Put(new Trawler(), d.Between(270, 340), 1050, 410);
        basin.Put(new Sailboat(), d.Between(760, 850), 1000, 310, flip: true);
        jetty.Put(new LifeRing(), 930, 1260, 200);
        jetty.Put(new Bollard(), 90, 1230, 160);

        // Starts 130 below quayTop, well under the wall's lower edge at 70, so small craft are
        // kept away from the stone. For a quayTop of 640 the band is 770 to 1120.
        basin.Rows(quayTop + 130, 1120).Scatter(8, 100, 150, new Rowboat(), new Sailboat(), new Buoy(), new Dolphin());
        FillJetty(jetty);
        FillSky(sky);
    }

    /// <summary>Bathing huts on a wide beach, with a village across the water.</summary>
    private static void Cove(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(440, 520));
        var sky = s.Sky(horizon);
        // The numbers are x and y pairs with x rising from left to right. With a horizon of 480
        // and a roll of 120 the outline runs through (330, 490), (520, 430), (760, 360) and (1060,
        // 370). The roll happens inside the argument list, so it comes before the draws for the
        // boats.
        var shore = s.Meadow(Below(330, horizon + 10, 520, horizon - 50, 760, horizon - d.Between(100, 140), 1060, horizon - 110), haze: 0.2f);
        var bay = s.Sea(horizon);
        var beach = s.Beach(s.Slope(1000, 850, 34));

        shore.Stand(new Lighthouse(), 900, 270);
        shore.Columns(520, 850).Row(100, 4, 34, new Cottage(), new Tree(), new Cottage(), new Cypress());
        bay.Put(new Sailboat(), d.Between(180, 420), 850, 370, flip: d.Chance());
        bay.Put(new Steamer(), d.Between(640, 820), horizon + 130, 250, flip: true);
        // Sets three huts at (590, 1030), (755, 1014) and (920, 998). Each step right also goes up
        // by 16 because the beach rises that way, from 1000 at the left to 850 at the right; huts
        // on a level line would not follow the sand.
        for (var i = 0; i < 3; i++)
        {
            beach.Put(new BeachHut(), 590 + i * 165, 1030 - i * 16, 200);
        }

        beach.Put(new Parasol(), d.Between(190, 280), 1220, 300);
        beach.Put(new Sandcastle(), d.Between(600, 800), 1270, 200);

        FillSea(bay.Rows(horizon + 40, 920));
        FillBeach(beach);
        FillSky(sky);
    }

    /// <summary>A fleet under sail, seen from a flowering clifftop.</summary>
    private static void Regatta(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(480, 560));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(150, 210), snow: d.Chance(0.4f), left: 420);
        var sea = s.Sea(horizon);
        // These heights are fixed while the sea follows the horizon. The clifftop's highest
        // points, near 1000, stay far below the lowest horizon of 560, so there is open water
        // between them for the fleet at any roll.
        var clifftop = s.Meadow(Below(-40, 1210, 260, 1170, 560, 1080, 800, 1010, 1060, 1000));

        clifftop.Put(new Lighthouse(), d.Between(820, 870), 1100, d.Between(660, 740));
        clifftop.Put(new Cottage(), 650, 1170, 250);
        clifftop.Put(new Puffin(), d.Between(90, 200), 1300, 160);
        sea.Put(new Sailboat(), d.Between(190, 280), 1040, 390);
        sea.Put(new Sailboat(), d.Between(500, 560), 830, 270);

        // This pass only adds sailing boats and comes before the general one, so the fleet has a
        // share of the sea whatever FillSea picks. With a horizon of 520 it works between 570 and
        // 820, inside the wider band of 550 to 1120 used next.
        sea.Rows(horizon + 50, 820).Scatter(3, 120, 200, new Sailboat());
        FillSea(sea.Rows(horizon + 30, 1120));
        // Flowers is passed twice, which gives it two of the six entries and a larger share of the
        // turf than any other kind. The same device sets the mix in other Scatter and Row calls.
        clifftop.Rows(1180, 1330).Scatter(12, 85, 120, new Flowers(), new Flowers(), new Bush(), new Rocks(), new StandingGull(), new Songbird());
        FillSky(sky);
    }

    /// <summary>Stalls of the morning's catch on the cobbled quay, with the fleet moored behind.</summary>
    private static void FishMarket(Scene s)
    {
        // The edge of the quay leads this picture, and the horizon lies 300 above it. For an edge
        // of 760 the sky ends and the basin begins at 460, so those two offsets must stay equal.
        var (d, edge) = (s.Dice, s.Dice.Between(740, 780));
        var sky = s.Sky(edge - 300);
        var hill = s.Meadow(s.Slope(edge - 360, edge - 300), haze: 0.25f);
        var basin = s.Sea(edge - 300).Reflecting(edge - 300);
        var wall = s.Masonry(Box(0, edge, Scene.Width, 50), Steel.Mix(Straw, 0.4f));
        // The paving starts 40 below the edge, 10 inside the wall that is 50 deep, which hides the
        // joint. Its height is what remains of the canvas, so top plus height comes to exactly
        // Scene.Height whatever edge was rolled.
        var quay = s.Cobbled(Box(0, edge + 40, Scene.Width, Scene.Height - edge - 40), Straw.Mix(Steel, 0.45f));

        hill.Columns(20, 1010).Row(150, -6, 10, new TownHouse(), new Cottage(), new ShutteredHouse(), new Tree(), new TimberHouse(), new Cypress());
        basin.Put(new Trawler(), d.Near(520, 30), edge - 20, 360, flip: d.Chance());
        basin.Put(new Trawler(), d.Near(860, 30), edge - 90, 230, flip: true);
        basin.Put(new Tugboat(), 170, edge - 100, 200);
        basin.Rows(edge - 260, edge - 150).Scatter(4, 90, 110, new Rowboat(), new Buoy(), new Sailboat(), new Buoy());
        wall.Put(new Bollard(), 330, edge + 10, 110);
        wall.Put(new Bollard(), 720, edge + 10, 100);
        quay.Put(new FishStall(), d.Near(210, 20), 1110, d.Between(440, 470));
        quay.Put(new FishStall(), d.Near(850, 20), 1010, 340, flip: true);
        quay.Put(new Fishmonger(), d.Near(520, 20), 1190, 340);
        quay.Put(new Stroller(Carrying.Basket), 760, 1250, 300, flip: true);
        quay.Put(new FishCrate(), 120, 1280, 180);
        quay.Put(new FishCrate(), 360, 1310, 150);
        quay.Put(new LobsterPot(), 600, 1320, 160, flip: true);
        quay.Put(new Barrel(), 990, 1200, 150);
        quay.Put(new Cat(), 400, 1150, 120);
        quay.Put(new StandingGull(), 940, 1320, 110, flip: true);
        quay.Put(new Bucket(), 250, 1330, 100);
        quay.Put(new Anchor(), 660, 880, 130).Turned(14);
        quay.Put(new LobsterPot(), 480, 860, 120);
        quay.Put(new Lantern(), 580, 900, 100);
        // Rows and Columns chain, each narrowing the region further. With an edge of 760 this
        // leaves a patch from y 820 to 900 and x 330 to 740, the back of the quay between the two
        // stalls.
        quay.Rows(edge + 60, edge + 140).Columns(330, 740).Scatter(3, 90, 110, new StandingGull(), new Barrel(), new FishCrate());
        quay.Put(new Pigeon(), 700, 1130, 90, flip: true);
        basin.Put(new Rowboat(), 930, edge - 170, 130, flip: true);
        basin.Put(new Sailboat(), 320, edge - 200, 150);
        basin.Put(new Dolphin(), 690, edge - 230, 110);
        wall.Put(new Pelican(), 590, edge + 14, 130, flip: true);
        sky.Scatter(2, 200, 160, new Cloud());
        sky.Scatter(4, 120, 100, new Gull(), new Gull(), new Kite());
    }

    /// <summary>A new boat taking shape on the slipway, among its builders, their timber and tackle.</summary>
    private static void Shipyard(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(500, 560));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(120, 170), left: 300);
        var shore = s.Meadow(Below(-40, horizon + 20, 200, horizon - 40, 420, horizon - 20, 520, horizon + 30), haze: 0.2f);
        var bay = s.Sea(horizon);
        var bank = s.Ground(Below(-40, horizon + 250, 200, horizon + 240, 340, horizon + 290, 420, horizon + 420), Straw.Mix(Wood, 0.4f), 0.1f);
        // The slipway and the yard have fixed heights, while the bank above them moves with the
        // horizon. At the lowest horizon, 560, the bank's outline runs from 800 to 980 and the
        // slipway begins at 900, so a wider range for the horizon has to be checked against these
        // numbers.
        var slip = s.Masonry(Below(-40, 900, 300, 930, 640, 990, 900, 1060, 1060, 1100), Straw.Mix(Steel, 0.5f));
        var yard = s.Ground(Below(-40, 1150, 300, 1170, 700, 1240, 1060, 1300), Straw.Mix(Wood, 0.4f));

        shore.Columns(0, 440).Row(90, 8, 16, new Cottage(), new Tree(), new Pine());
        bay.Put(new Trawler(), d.Between(620, 720), horizon + 150, 230, flip: true);
        bay.Put(new Sailboat(), d.Between(860, 940), horizon + 90, 170);
        bay.Put(new Rowboat(), 820, horizon + 300, 170);
        bay.Rows(horizon + 40, horizon + 240).Columns(560, 1010).Scatter(3, 90, 120, new Buoy(), new Rowboat(), new Steamer());
        bank.Put(new BoatShed(), d.Near(150, 20), horizon + 280, 400);
        bank.Put(new TimberStack(), 330, horizon + 330, 160, flip: true);
        // The slipway's edge falls to the right, from 930 at x 300 to 1060 at x 900, and the hull
        // is tilted the same way with a positive turn. The lifeboat in LifeboatStation leans to
        // the left and so has a negative one.
        slip.Put(new HullOnSlip(), d.Near(500, 20), 1000, d.Between(640, 680)).Turned(6);
        slip.Put(new Shipwright(), 120, 960, 240);
        slip.Put(new Capstan(), 890, 1150, 150);
        yard.Put(new Shipwright(), d.Near(620, 30), 1260, 280, flip: true);
        yard.Put(new TimberStack(), 180, 1250, 280);
        yard.Put(new TimberStack(), 860, 1320, 220, flip: true);
        yard.Put(new Barrel(), 380, 1280, 140);
        yard.Put(new Anchor(), 450, 1320, 130).Turned(-16);
        yard.Put(new Lantern(), 760, 1240, 110);
        yard.Put(new Cat(), 300, 1330, 110);
        yard.Put(new Bucket(), 520, 1330, 90);
        yard.Put(new LobsterPot(), 980, 1240, 120, flip: true);
        yard.Rows(1200, 1330).Scatter(3, 90, 110, new StandingGull(), new Barrel(), new FishCrate());
        // Stays in the water at any roll: the seal is at 980 at most, while the slipway's edge at
        // x 960 lies at about 1075.
        bay.Put(new Seal(), 960, horizon + 420, 150, flip: true);
        bay.Put(new Dolphin(), 680, horizon + 60, 110);
        slip.Put(new Cormorant(), 780, 1040, 150, flip: true);
        sky.Scatter(2, 200, 160, new Cloud());
        sky.Scatter(4, 120, 100, new Gull(), new Gull(), new Kite());
    }

    /// <summary>The ferry coming alongside at the end of a long pier, where travellers wait with their bags.</summary>
    private static void FerryLanding(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(460, 520));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(140, 190), snow: d.Chance(0.3f));
        var shore = s.Meadow(Below(-40, horizon + 10, 300, horizon - 60, 620, horizon - 30, 760, horizon + 10), haze: 0.2f);
        var sea = s.Sea(horizon);
        // The pier's far end, its house and the first lamp hang on this one roll. An end of 570
        // puts the pier's far corners at x 570 and 720, the house at 640 and the lamp at 530. The
        // travellers have fixed places, so the range is kept to 60.
        var end = d.Between(540, 600);
        // The near corners lie 40 below the canvas, and the left one also 40 outside it, so the
        // pier runs out of the picture without showing an end.
        var pier = s.Pier(Poly(-40, Scene.Height + 40, 560, Scene.Height + 40, end + 150, 840, end, 820), Wood);

        shore.Columns(40, 640).Row(95, 2, 16, new Cottage(), new Tree(), new Cottage(), new Cypress(), new Cottage());
        sea.Put(new HarbourFerry(), d.Near(800, 30), 960, d.Between(560, 600), flip: true);
        sea.Put(new Sailboat(), 160, horizon + 160, 200);
        sea.Put(new Dolphin(), 920, horizon + 70, 120);
        sea.Rows(horizon + 30, horizon + 180).Scatter(4, 90, 120, new Buoy(), new Sailboat(), new Rowboat(), new Steamer());
        sea.Put(new Rocks(inWater: true), 90, 1000, 170);
        sea.Put(new Seal(), 930, 1300, 170, flip: true);
        pier.Put(new PierHouse(), end + 70, 850, 270);
        pier.Put(new StreetLamp(), end - 40, 900, 200);
        pier.Put(new StreetLamp(), 330, 1130, 260);
        pier.Put(new Stroller(Carrying.Suitcase), 420, 1080, 260, flip: true);
        pier.Put(new Stroller(Carrying.Umbrella), 300, 1300, 320);
        pier.Put(new Stroller(Carrying.Balloon, child: true), 520, 1000, 220, flip: true);
        pier.Put(new Luggage(), 160, 1320, 180);
        pier.Put(new Dachshund(), 470, 1300, 130, flip: true);
        pier.Put(new LifeRing(), 600, 960, 150);
        pier.Put(new Bollard(), 640, 1120, 130);
        pier.Put(new StandingGull(), 700, 1030, 100, flip: true);
        pier.Put(new Cat(), 230, 1200, 120);
        pier.Put(new Pigeon(), 560, 1250, 90);
        pier.Put(new FlowerUrn(), 480, 920, 120);
        sea.Put(new Buoy(), 760, 1200, 120);
        sky.Scatter(2, 220, 160, new Cloud());
        sky.Scatter(4, 120, 100, new Gull(), new Gull(), new HotAirBalloon());
    }

    /// <summary>The old inn at the corner of the quay, its terrace strung with lanterns, and the boats at their moorings.</summary>
    private static void InnOnTheQuay(Scene s)
    {
        var (d, quayTop) = (s.Dice, s.Dice.Between(880, 920));
        var sky = s.Sky(quayTop - 260);
        s.Mountains(quayTop - 250, d.Between(110, 150), left: 420, haze: 0.5f);
        var basin = s.Sea(quayTop - 260).Reflecting(quayTop - 260);
        var quay = s.Cobbled(Poly(-40, quayTop, 560, quayTop, 700, Scene.Height + 40, -40, Scene.Height + 40), Straw.Mix(Steel, 0.4f));
        // Shares the points (560, quayTop) and (700, Scene.Height + 40) with the right side of the
        // quay, so the kerb meets the paving along one line. Moving either point in one shape
        // alone would open a gap or an overlap.
        var edge = s.Masonry(Poly(560, quayTop, 600, quayTop, 760, Scene.Height + 40, 700, Scene.Height + 40), Steel.Mix(Straw, 0.4f));

        // The handle is kept because the strings of pennants and the washing line are later placed
        // over the inn, on purpose in the same space. They need the inn to exist first, so this
        // call must come before theirs.
        var inn = quay.Put(new HarbourInn(), d.Near(250, 20), quayTop + 20, d.Between(560, 600));
        basin.Put(new Trawler(), d.Near(780, 30), quayTop - 40, 320, flip: true);
        basin.Put(new Sailboat(), d.Near(640, 20), quayTop - 150, 260);
        basin.Put(new Rowboat(), 880, 1220, 200, flip: true);
        basin.Put(new Rowboat(), 820, 1060, 160);
        basin.Put(new Buoy(), 960, quayTop - 190, 110);
        basin.Rows(quayTop - 240, quayTop - 180).Columns(560, 1010).Scatter(3, 90, 110, new Sailboat(), new Buoy(), new Rowboat());
        quay.Put(new Pennants(9, lamps: true), 330, quayTop - 330, 620).Over(inn).AsScenery();
        quay.Put(new Pennants(7, lamps: true), 420, quayTop - 200, 420).Over(inn).AsScenery();
        quay.Put(new CafeTable(), 150, 1180, 230);
        quay.Put(new CafeTable(), 420, 1120, 200, flip: true);
        quay.Put(new Busker(), d.Near(560, 20), 1250, 260, flip: true);
        quay.Put(new StreetLamp(), 530, 1000, 280);
        quay.Put(new Barrel(), 60, 1330, 130);
        quay.Put(new Cat(), 190, 1330, 110);
        quay.Put(new Stroller(Carrying.Umbrella), 330, 1340, 300, flip: true);
        quay.Put(new Lantern(), 470, 1330, 100);
        edge.Put(new Bollard(), 640, 1180, 110);
        edge.Put(new LifeRing(), 700, 1330, 150);
        basin.Put(new MuteSwan(), 960, 1320, 150, flip: true);
        basin.Put(new Tugboat(), 930, quayTop - 130, 170, flip: true);
        quay.Put(new FlowerUrn(), 40, 1080, 160);
        quay.Put(new FlowerUrn(), 490, 930, 120);
        quay.Put(new Stroller(Carrying.Balloon, child: true), 240, 1240, 210);
        quay.Put(new Pigeon(), 420, 1300, 90, flip: true);
        edge.Put(new StandingGull(), 620, 1040, 100);
        quay.Put(new Dachshund(), 40, 1200, 120, flip: true);
        quay.Put(new FishCrate(), 520, 1080, 120);
        edge.Put(new LobsterPot(), 740, 1300, 130);
        basin.Put(new Buoy(), 700, 1000, 100);
        basin.Put(new Seal(), 840, 1340, 150, flip: true);
        basin.Put(new Dolphin(), 960, quayTop - 60, 110, flip: true);
        quay.Put(new Moped(), 60, 980, 170);
        quay.Put(new WashingLine(), 250, quayTop - 340, 200).Over(inn).AsScenery();
        sky.Scatter(2, 200, 160, new Cloud());
        sky.Scatter(4, 120, 100, new Gull(), new Gull(), new HotAirBalloon());
    }

    /// <summary>A tall ship under full sail coming in between the harbour walls, with the tug standing by.</summary>
    private static void TallShipComingIn(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(600, 660));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(100, 140), right: 360);
        var sea = s.Sea(horizon);
        var stone = Steel.Mix(Straw, 0.35f);
        // This wall ends at about x 330 and the other begins at about 660. The middle of that
        // opening is 495, and the ship is placed near 500, so moving one wall means moving the
        // ship as well.
        var left = s.Masonry(Poly(-40, horizon + 330, 330, horizon + 290, 340, horizon + 330, -40, horizon + 400), stone);
        var right = s.Masonry(Poly(660, horizon + 300, 1060, horizon + 330, 1060, horizon + 420, 650, horizon + 340), stone);
        // Begins 380 below the horizon, which is 20 above the lowest point of the left wall and 40
        // above that of the right, so the inner water meets the stone with no gap. The height is
        // the rest of the canvas down to Scene.Height.
        var harbour = s.Water(Box(0, horizon + 380, Scene.Width, Scene.Height - horizon - 380));
        var near = s.Masonry(Below(-40, 1200, 300, 1180, 520, 1230, 640, 1344), stone);

        sea.Put(new TallShip(), d.Near(500, 20), horizon + 240, d.Between(640, 680), flip: d.Chance(0.3f));
        sea.Put(new Tugboat(), d.Near(830, 30), horizon + 200, 170, flip: true);
        sea.Put(new Sailboat(), 160, horizon + 120, 170);
        sea.Rows(horizon + 20, horizon + 140).Scatter(4, 80, 110, new Sailboat(), new Steamer(), new Buoy(), new Dolphin());
        left.Put(new HarbourBeacon(), 300, horizon + 300, 180);
        right.Put(new HarbourBeacon(starboard: true), 700, horizon + 310, 170, flip: true);
        left.Put(new Stroller(Carrying.Flag), 170, horizon + 330, 190);
        right.Put(new Stroller(Carrying.Flag, child: true), 880, horizon + 340, 160, flip: true);
        right.Put(new StandingGull(), 1000, horizon + 340, 100);
        harbour.Put(new Rowboat(), d.Near(800, 40), 1100, 250, flip: true);
        harbour.Put(new Buoy(), 560, 1000, 150);
        harbour.Put(new Seal(), 850, 1300, 160, flip: true);
        harbour.Put(new Buoy(), 960, 1200, 120);
        harbour.Rows(horizon + 420, 1260).Columns(500, 1010).Scatter(3, 100, 140, new Dolphin(), new Rocks(inWater: true), new Sailboat());
        near.Put(new Bollard(), 110, 1240, 140);
        near.Put(new LobsterPot(), 300, 1280, 150);
        near.Put(new Stroller(Carrying.Nothing), 460, 1320, 260, flip: true);
        near.Put(new Anchor(), 200, 1330, 120).Turned(-10);
        near.Put(new StandingGull(), 40, 1330, 100);
        near.Put(new Barrel(), 370, 1320, 130);
        near.Put(new Cat(), 540, 1260, 110, flip: true);
        near.Put(new Lantern(), 240, 1230, 100);
        left.Put(new Cormorant(), 80, horizon + 360, 130);
        right.Put(new Puffin(), 780, horizon + 330, 100, flip: true);
        harbour.Put(new Sailboat(), 640, 1240, 200, flip: true);
        harbour.Put(new Trawler(), 240, 1090, 200);
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Scatter(4, 120, 100, new Gull());
    }

    /// <summary>The lifeboat sliding down its slipway from the station under the cliff.</summary>
    private static void LifeboatStation(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(420, 480));
        var sky = s.Sky(horizon);
        var sea = s.Sea(horizon);
        var tip = d.Between(520, 560);
        var cliff = s.Headland(tip, horizon - 40, horizon + 320);
        var ledge = s.Masonry(Poly(560, horizon + 330, 1060, horizon + 330, 1060, horizon + 420, 560, horizon + 420), Steel.Mix(Straw, 0.4f));
        var slip = s.Masonry(Poly(600, horizon + 380, 700, horizon + 380, -40, horizon + 700, -40, horizon + 610), Wood.Mix(Steel, 0.4f));
        // Draws the two rails straight onto the slipway with its pen, before the boat is placed.
        // Both lines use the slipway's own offsets: at the left end they reach horizon + 662 and
        // horizon + 692, between its edges at 610 and 700.
        slip.Pen.Stroke(Line(660, horizon + 392, -40, horizon + 692) | Line(640, horizon + 386, -40, horizon + 662), Steel.Darker(0.3f), 5);
        ledge.Put(new LifeboatHouse(), d.Near(790, 20), horizon + 350, d.Between(430, 460));
        // One roll sets both coordinates, so the boat slides along the track and cannot leave it
        // sideways. At 0.3 it sits at x 443 and about 458 below the horizon; at 0.38 it is at x
        // 388 and about 480 below. The track falls 275 over 690, close to 22 degrees, which the
        // turn of -23 matches.
        var along = d.Between(0.3f, 0.38f);
        slip.Put(new Lifeboat(afloat: false), float.Lerp(650, -40, along), float.Lerp(horizon + 380, horizon + 655, along) - 4, d.Between(400, 430), flip: true).Turned(-23);
        slip.Put(new LifeboatCrew(), 640, horizon + 400, 170);
        ledge.Put(new LifeboatCrew(), 980, horizon + 360, 170, flip: true);
        ledge.Put(new LifeRing(), 590, horizon + 340, 130);
        ledge.Put(new Anchor(), 1000, horizon + 410, 110);
        ledge.Put(new Barrel(), 930, horizon + 420, 110);
        ledge.Put(new LobsterPot(), 640, horizon + 420, 110);
        sea.Put(new Cormorant(), 280, 1180, 130);
        sea.Put(new Sailboat(), 420, horizon + 90, 150, flip: true);
        cliff.Stand(new Puffin(), tip + 120, 100, inset: 20);
        cliff.Stand(new Puffin(), tip + 230, 85, inset: 24, flip: true);
        cliff.Stand(new Flowers(), tip + 330, 100, inset: 26);
        cliff.Stand(new StoneCottage(), 900, 210, inset: 30);
        cliff.Stand(new Bush(), tip + 50, 110, inset: 20);
        sea.Put(new Trawler(), d.Between(160, 260), horizon + 120, 220);
        sea.Put(new Buoy(), 120, 900, 150);
        sea.Put(new Rocks(inWater: true), 260, 1240, 220);
        sea.Put(new Seal(), 640, 1280, 180);
        sea.Put(new Rowboat(), 800, 1160, 200, flip: true);
        sea.Put(new Dolphin(), 880, 1020, 150, flip: true);
        sea.Put(new WhaleTail(), 180, 700, 150);
        sea.Rows(horizon + 30, horizon + 220).Columns(0, 500).Scatter(4, 90, 120, new Sailboat(), new Steamer(), new Buoy(), new Rowboat());
        // Fills the near water on the right only. The slipway's lowest point is horizon + 700,
        // which is 1180 at the largest horizon of 480, so a band that starts at 1180 lies below it
        // at every roll.
        sea.Rows(1180, 1320).Columns(300, 1010).Scatter(3, 90, 110, new Buoy(), new Rocks(inWater: true), new Gull());
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Scatter(4, 120, 100, new Gull(), new Gull(), new Kite());
    }

    /// <summary>Fishermen mending their nets on the shingle, among the upturned boats and the pots.</summary>
    private static void NetMenders(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(520, 580));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(120, 170), left: 520, snow: d.Chance(0.3f));
        var sea = s.Sea(horizon);
        var beach = s.Shingle(s.Slope(horizon + 180, horizon + 230, 20));

        beach.Put(new NetRack(), d.Near(560, 30), horizon + 420, d.Between(460, 500));
        beach.Put(new UpturnedBoat(), d.Near(220, 20), horizon + 400, 420);
        beach.Put(new NetMender(), d.Near(640, 30), 1240, d.Between(380, 400), flip: true);
        beach.Put(new UpturnedBoat(), 920, horizon + 330, 240, flip: true);
        beach.Put(new LobsterPot(), 160, 1200, 190);
        beach.Put(new LobsterPot(), 330, 1300, 150, flip: true);
        beach.Put(new FishCrate(), 900, 1230, 170);
        beach.Put(new Bucket(), 440, 1210, 110);
        beach.Put(new Anchor(), 90, 1320, 140).Turned(-24);
        beach.Put(new Buoy(), 980, 1330, 120);
        beach.Put(new Cat(), 820, 1320, 120, flip: true);
        beach.Put(new StandingGull(), 380, horizon + 300, 100);
        beach.Put(new StandingGull(), 760, horizon + 260, 90, flip: true);
        beach.Put(new Crab(), 560, 1330, 100);
        beach.Put(new Lantern(), 760, 1100, 110);
        beach.Put(new Barrel(), 1000, horizon + 420, 130);
        beach.Put(new Seal(), 100, horizon + 240, 160);
        beach.Put(new Puffin(), 460, horizon + 420, 110, flip: true);
        beach.Put(new Starfish(), 260, 1330, 90).Turned(20);
        beach.Put(new Seashell(), 700, 1320, 85);
        beach.Put(new Stroller(Carrying.Basket, child: true), 880, horizon + 300, 190, flip: true);
        sea.Put(new Tugboat(), 420, horizon + 70, 150);
        sea.Put(new Trawler(), d.Between(640, 760), horizon + 110, 240, flip: true);
        sea.Put(new Rowboat(), 240, horizon + 130, 180);
        // Stops at horizon + 150 because the shingle's upper edge begins at horizon + 180, which
        // leaves 30 of clear water before the beach.
        sea.Rows(horizon + 20, horizon + 150).Scatter(4, 90, 120, new Sailboat(), new Buoy(), new Steamer(), new Dolphin());
        sky.Scatter(3, 200, 150, new Cloud());
        sky.Scatter(3, 120, 100, new Gull(), new Gull(), new Kite());
    }

    /// <summary>The fishing village stepping down its cliff to the harbour far below, seen from the top path.</summary>
    private static void ClifftopVillage(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(280, 320));
        var sky = s.Sky(horizon);
        var sea = s.Sea(horizon);
        var arm = s.Masonry(Svg("M60 820C120 740 260 700 420 710L430 730C280 726 150 760 90 830Z"), Steel.Mix(Straw, 0.4f), 0.3f);
        // Three strips of land step down towards the viewer, with haze falling from 0.3 to 0.12 to
        // none passed, so nearer ground looks clearer. Their heights are fixed, and only the sky
        // and the sea follow the horizon.
        var far = s.Meadow(Below(380, 800, 560, 730, 760, 610, 900, 520, 1060, 470), haze: 0.3f);
        var middle = s.Meadow(Below(560, 1020, 700, 900, 860, 800, 1060, 740), haze: 0.12f);
        var top = s.Meadow(Below(-40, 1060, 300, 1090, 600, 1130, 860, 1120, 1060, 1100));

        sea.Put(new Trawler(), 250, 790, 110);
        sea.Put(new Sailboat(), 160, 700, 100, flip: true);
        sea.Put(new Rowboat(), 330, 770, 80);
        sea.Rows(horizon + 30, 560).Scatter(5, 70, 95, new Sailboat(), new Steamer(), new Buoy(), new Sailboat());
        far.Put(new HarbourChapel(), 950, 500, 220);
        far.Columns(470, 880).Row(110, 4, 24, new StoneCottage(), new StoneCottage(), new Tree(), new StoneCottage());
        // The numbers go in threes, an x, a y and a width. The path widens from 20 at the right
        // edge to 40 at (640, 1030), so it seems to come closer as it descends.
        middle.Trail(Uplands.Winding(1060, 1000, 20, 900, 900, 26, 780, 960, 30, 640, 1030, 40), Straw.Mix(Wood, 0.3f));
        far.Trail(Uplands.Winding(1060, 700, 14, 900, 660, 16, 760, 720, 18, 600, 790, 20), Straw.Mix(Wood, 0.3f));
        middle.Put(new StoneCottage(), d.Near(720, 20), 930, 220);
        middle.Put(new StoneCottage(), d.Near(930, 20), 830, 200, flip: true);
        middle.Put(new Cypress(), 620, 1000, 160);
        middle.Put(new WashingLine(), 840, 890, 170).AsScenery();
        top.Put(new RailFence(), 200, 1120, 300).AsScenery();
        top.Put(new ParkBench(), d.Near(680, 30), 1200, 280);
        top.Put(new Stroller(Carrying.Basket), 440, 1260, 300);
        top.Put(new Dachshund(), 580, 1300, 140, flip: true);
        top.Put(new Flowers(), 120, 1300, 150);
        top.Put(new Flowers(), 960, 1290, 130);
        top.Put(new Bush(), 260, 1190, 170);
        top.Put(new Puffin(), 880, 1200, 150, flip: true);
        top.Put(new Songbird(), 800, 1320, 100);
        top.Put(new Rocks(), 30, 1230, 150);
        top.Put(new Fingerpost(), 980, 1180, 220, flip: true);
        middle.Put(new Ewe(), 820, 980, 150);
        top.Put(new Ewe(), 160, 1150, 170, flip: true);
        top.Put(new Fritillary(), 540, 1150, 90);
        far.Put(new Cat(), 640, 690, 80);
        sky.Put(new HotAirBalloon(), 300, 140, 150);
        top.Put(new Rucksack(), 860, 1260, 130, flip: true);
        top.Put(new Humblebee(), 330, 1120, 80);
        top.Put(new LobsterPot(), 720, 1310, 120, flip: true);
        sea.Put(new HarbourBeacon(starboard: true), 96, 810, 120);
        top.Rows(1220, 1330).Scatter(4, 90, 110, new Flowers(), new StandingGull(), new Rocks(), new Songbird());
        sky.Scatter(3, 170, 130, new Cloud());
        sky.Scatter(3, 110, 90, new Gull(), new Gull(), new Kite());
    }

    /// <summary>
    /// Reads the top of the region it is given, so callers choose where the far strip lies by
    /// narrowing the sea first. For a band of 690 to 1100 the hazy boats go between 690 and 740.
    /// The other two passes use the whole band, and together the three ask for nine objects.
    /// </summary>
    private static void FillSea(Region sea)
    {
        sea.Rows(sea.Bounds.Top, sea.Bounds.Top + 50).Hazy(0.15f).Scatter(2, 100, 130, new Sailboat(), new Steamer());
        sea.Scatter(3, 110, 170, new WhaleTail(), new Dolphin(), new Rowboat());
        sea.Scatter(4, 85, 125, new Buoy(), new Rocks(inWater: true), new Sailboat(), new Buoy());
    }

    /// <summary>
    /// Asks for four larger finds before seven small ones, eleven in all. Seashell is listed twice
    /// among the small kinds to make shells more common.
    /// </summary>
    private static void FillBeach(Region beach)
    {
        beach.Scatter(4, 110, 150, new Crab(), new Seal(), new Anchor(), new Rocks());
        beach.Scatter(7, 70, 95, new Starfish(), new Seashell(), new Bucket(), new StandingGull(), new Seashell(), new Puffin());
    }

    /// <summary>
    /// The rows are fixed at 1200 to 1325 to suit a jetty that starts at 1150, so this helper does
    /// not adapt to a region placed elsewhere. It asks for nine objects and offers nine kinds.
    /// </summary>
    private static void FillJetty(Region jetty) =>
        jetty.Rows(1200, 1325).Scatter(9, 100, 130,
            new Cat(), new Barrel(), new FishCrate(), new Lantern(), new Anchor(), new StandingGull(), new Crab(), new Puffin(), new Bucket());

    /// <summary>
    /// Reaches the dice through the region's own scene, so callers pass only the sky. One or two
    /// large flyers, four clouds and three gulls make eight or nine objects.
    /// </summary>
    private static void FillSky(Region sky)
    {
        sky.Scatter(sky.Scene.Dice.Count(1, 2), 160, 130, new HotAirBalloon(), new Kite());
        sky.Scatter(4, 260, 160, new Cloud());
        sky.Scatter(3, 125, 90, new Gull());
    }
}
