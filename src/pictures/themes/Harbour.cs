namespace Tavorin.Pictures.Themes;

internal sealed class Harbour : Theme
{
    public override int Rank => 0;

    public override IReadOnlyList<Action<Scene>> Compositions => [LighthousePoint, Quayside, Cove, Regatta];

    /// <summary>A lighthouse on its cliff and a yacht in the bay, seen from the beach.</summary>
    private static void LighthousePoint(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(620, 700));
        var sky = s.Sky(horizon);
        s.Mountains(horizon, d.Between(110, 160), right: 520);
        var bay = s.Sea(horizon);
        var tip = d.Between(560, 620);
        var cliff = s.Headland(tip, horizon - 50, horizon + 170);
        var beach = s.Beach(s.Slope(1130, 1190, 24));

        cliff.Put(new Lighthouse(), tip + 135, horizon - 22, d.Between(450, 510));
        cliff.Put(new Cottage(), tip + 310, horizon - 24, 190);
        cliff.Stand(new Pine(), tip + 36, 130, inset: 26);
        cliff.Stand(new Tree(), 955, 160);
        bay.Put(new Sailboat(), d.Between(240, 330), 1030, d.Between(430, 480));
        bay.Put(new Trawler(), d.Between(720, 850), 1060, 250, flip: true);
        beach.Put(new Reeds(), 90, 1325, 250);

        FillSea(bay.Rows(horizon + 30, 1100));
        FillBeach(beach);
        FillSky(sky);
    }

    /// <summary>A row of painted houses mirrored in the basin, seen from a jetty.</summary>
    private static void Quayside(Scene s)
    {
        var (d, quayTop) = (s.Dice, s.Dice.Between(600, 680));
        var sky = s.Sky(quayTop - 170);
        s.Mountains(quayTop - 120, 230, snow: d.Chance());
        var hill = s.Meadow(s.Slope(quayTop - 150, quayTop - 290), haze: 0.22f);
        var quay = s.Masonry(Box(0, quayTop, Scene.Width, 70), Steel.Mix(Straw, 0.4f));
        var basin = s.Sea(quayTop + 62).Reflecting(quayTop + 62);
        var jetty = s.Boards(1150, Wood);

        hill.Stand(new Lighthouse(), d.Between(780, 900), 250);
        hill.Columns(440, 740).Row(105, 8, 16, new Tree(), new Cypress(), new Pine());
        quay.Columns(8, 1020).Row(d.Between(250, 290), 0, 2, new TownHouse());
        basin.Put(new Trawler(), d.Between(270, 340), 1050, 410);
        basin.Put(new Sailboat(), d.Between(760, 850), 1000, 310, flip: true);
        jetty.Put(new LifeRing(), 930, 1260, 200);
        jetty.Put(new Bollard(), 90, 1230, 160);

        basin.Rows(quayTop + 130, 1120).Scatter(8, 100, 150, new Rowboat(), new Sailboat(), new Buoy(), new Dolphin());
        FillJetty(jetty);
        FillSky(sky);
    }

    /// <summary>Bathing huts on a wide beach, with a village across the water.</summary>
    private static void Cove(Scene s)
    {
        var (d, horizon) = (s.Dice, s.Dice.Between(440, 520));
        var sky = s.Sky(horizon);
        var shore = s.Meadow(Below(330, horizon + 10, 520, horizon - 50, 760, horizon - d.Between(100, 140), 1060, horizon - 110), haze: 0.2f);
        var bay = s.Sea(horizon);
        var beach = s.Beach(s.Slope(1000, 850, 34));

        shore.Stand(new Lighthouse(), 900, 270);
        shore.Columns(520, 850).Row(100, 4, 34, new Cottage(), new Tree(), new Cottage(), new Cypress());
        bay.Put(new Sailboat(), d.Between(180, 420), 850, 370, flip: d.Chance());
        bay.Put(new Steamer(), d.Between(640, 820), horizon + 130, 250, flip: true);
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
        var clifftop = s.Meadow(Below(-40, 1210, 260, 1170, 560, 1080, 800, 1010, 1060, 1000));

        clifftop.Put(new Lighthouse(), d.Between(820, 870), 1100, d.Between(660, 740));
        clifftop.Put(new Cottage(), 650, 1170, 250);
        clifftop.Put(new Puffin(), d.Between(90, 200), 1300, 160);
        sea.Put(new Sailboat(), d.Between(190, 280), 1040, 390);
        sea.Put(new Sailboat(), d.Between(500, 560), 830, 270);

        sea.Rows(horizon + 50, 820).Scatter(3, 120, 200, new Sailboat());
        FillSea(sea.Rows(horizon + 30, 1120));
        clifftop.Rows(1180, 1330).Scatter(12, 85, 120, new Flowers(), new Flowers(), new Bush(), new Rocks(), new StandingGull(), new Songbird());
        FillSky(sky);
    }

    private static void FillSea(Region sea)
    {
        sea.Rows(sea.Bounds.Top, sea.Bounds.Top + 50).Hazy(0.15f).Scatter(2, 100, 130, new Sailboat(), new Steamer());
        sea.Scatter(3, 110, 170, new WhaleTail(), new Dolphin(), new Rowboat());
        sea.Scatter(4, 85, 125, new Buoy(), new Rocks(inWater: true), new Sailboat(), new Buoy());
    }

    private static void FillBeach(Region beach)
    {
        beach.Scatter(4, 110, 150, new Crab(), new Seal(), new Anchor(), new Rocks());
        beach.Scatter(7, 70, 95, new Starfish(), new Seashell(), new Bucket(), new StandingGull(), new Seashell(), new Puffin());
    }

    private static void FillJetty(Region jetty) =>
        jetty.Rows(1200, 1325).Scatter(9, 100, 130,
            new Cat(), new Barrel(), new FishCrate(), new Lantern(), new Anchor(), new StandingGull(), new Crab(), new Puffin(), new Bucket());

    private static void FillSky(Region sky)
    {
        sky.Scatter(sky.Scene.Dice.Count(1, 2), 160, 130, new HotAirBalloon(), new Kite());
        sky.Scatter(4, 260, 160, new Cloud());
        sky.Scatter(3, 125, 90, new Gull());
    }
}
