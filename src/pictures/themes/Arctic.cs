/*
 * Paints the arctic pictures: a set of colour palettes and thirteen compositions, each a static
 * method that fills a Scene it is handed. A composition lays down regions from the back forwards
 * (sky, mountains, sea or ground), puts motifs on them by scene coordinates, and takes its
 * variation from the scene's Dice. Twelve of them end by calling Finish, which scatters smaller
 * things over the sky and, where a sea is passed, the water; the ice cave does without it. The
 * methods share no state beyond the Scene itself.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class Arctic : Theme
{
    /// <summary>
    /// The with expression copies Night and replaces just the named colours, so Night itself stays
    /// as it was and the remaining colours still come from it. Three entries in Lights start from
    /// this palette, so a change here reaches them wherever they don't override the colour.
    /// </summary>
    private static readonly Palette Aurora = Palettes.Night with { Light = 0xF0F5FF, Cloud = 0x62F5B8, Deeps = 0x1B3C80, Shadow = 0x1F2A7A, Rock = 0x7F9AD0, Shallows = 0x2F93B0 };

    public override int Rank => 15;

    /// <summary>
    /// Built once per instance, unlike Compositions. Three of the seven lights derive from Aurora.
    /// The fourth, for example, names its own Zenith, Sky, Glow, Cloud, Haze and Shallows but keeps
    /// Aurora's Light, Deeps, Shadow and Rock. No light keeps its base palette's Rock, which
    /// matters to BirdCliffs, where the shingle is coloured from it.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Aurora,
        Palettes.Dawn with { Rock = 0x9AA0DC, Light = 0xFFF8FC },
        Palettes.Noon with { Rock = 0x7FA6D8 },
        Aurora with { Zenith = 0x1F1450, Sky = 0x4A2F8F, Glow = 0xD97FB0, Cloud = 0x6FE8F0, Haze = 0x6A58A8, Shallows = 0x5A7FC4 },
        Palettes.Sunset with { Rock = 0x9490D0, Light = 0xFFF8FC },
        Aurora with { Zenith = 0x07283F, Sky = 0x0F5566, Glow = 0x5FC4B0, Cloud = 0xB4F77F, Haze = 0x2F7A8F, Shallows = 0x2FA3A8 },
        Palettes.Golden with { Rock = 0x9A98CC, Light = 0xFFFAF5, Shadow = 0x40408F },
    ];

    /// <summary>
    /// The compositions are private and this list is the one place that refers to them, so a new
    /// method is not painted until it is added here. The list is created afresh on each read.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [BearFamily, Camp, UnderTheIce, Fjord, Herders, Glacier, IceFishing, BirdCliffs, IceboundShip, AutumnTundra, BearCountry, IceCave, WeatherStation];

    /// <summary>A bear and her cubs at the edge of the ice.</summary>
    private static void BearFamily(Scene s)
    {
        var d = s.Dice;
        // Sky, mountains and sea are given the same 620, which makes that the horizon. Move the
        // three together, or a gap or an overlap appears where they meet.
        var sky = s.PolarSky(620);
        s.Mountains(620, 170, snow: true, haze: 0.3f);
        var sea = s.Sea(620);
        // The far shelf spans y 575 to 640, and its cabin, igloo, musk ox and cairn are put at 615
        // to 620 so that they stand on it. They are given in scene coordinates, so they do not
        // follow if the polygon is moved.
        var shore = s.IceShelf(Poly(-40, 585, 300, 575, 560, 600, 640, 625, 400, 640, -40, 640).Rounded(14), 16, 0.12f);
        var ice = s.IceShelf(Poly(-40, 940, 260, 915, 600, 935, 770, 990, 730, 1070, 560, 1120, 300, 1135, -40, 1110).Rounded(20), 48);

        sea.Put(new Iceberg(), 870, 665, 280);
        shore.Put(new StiltCabin(), 70, 615, 100);
        shore.Put(new Igloo(), 200, 620, 115);
        shore.Put(new MuskOx(), 330, 620, 100);
        shore.Put(new Inuksuk(), 450, 620, 100);
        sea.Put(new Icebreaker(), 790, 775, 140);
        sea.Put(new Orca(breaching: true), 800, 915, 150, flip: true);
        sea.Put(new IceFloe(new Walrus()), 840, 1250, 300, flip: true);
        sea.Put(new IceFloe(new Seal()), 150, 1280, 210);
        sea.Put(new IceFloe(new Puffin()), 890, 1080, 140, flip: true);
        sea.Put(new Kayaker(), 480, 1305, 250);
        sea.Put(new WhaleTail(), 950, 850, 105);
        sea.Put(new IceFloe(new Musher(fishing: true)), 930, 975, 120);
        sea.Put(new Buoy(), 660, 1310, 100);
        // Only the mother varies: her x is drawn near 310 and her size between 580 and 610. The
        // cubs keep fixed places, so a wider spread here would push her into the one at 640 or the
        // one at 330.
        ice.Put(new PolarBear(), d.Near(310, 12), 1010, d.Between(580, 610));
        ice.Put(new PolarBear(cub: true), 640, 1050, 190, flip: true);
        ice.Put(new PolarBear(cub: true), 330, 1105, 135);
        ice.Put(new SnowFox(), 90, 1095, 125);
        ice.Put(new Puffin(), 490, 1100, 100);
        ice.Put(new StandingGull(), 200, 1110, 100);
        Finish(sky, sea);
    }

    /// <summary>A dog team leaving the igloos.</summary>
    private static void Camp(Scene s)
    {
        var d = s.Dice;
        var sky = s.PolarSky(660);
        s.Mountains(680, 270, snow: true, haze: 0.25f);
        // Three snowfields, each lower in the picture than the last. Motifs keep to the band
        // between their own field's edge and the next one's: 695 to 760 on far, 830 to 1030 on
        // camp, and from 1215 down on trail. A motif put beyond its band would stand on ground
        // that belongs to the field in front.
        var far = s.Tundra(s.Slope(660, 680, 14), 0.15f);
        var camp = s.Tundra(s.Slope(820, 790, 20));
        var trail = s.Tundra(s.Slope(1060, 1090, 18));

        far.Put(new Igloo(), 860, 760, 200, flip: true);
        far.Put(new MuskOx(), 690, 735, 110);
        far.Put(new PolarBear(), 570, 700, 100, flip: true);
        far.Put(new Inuksuk(), 70, 720, 130);
        far.Put(new StiltCabin(), 165, 695, 105);
        far.Put(new Pine(), 985, 720, 130);
        camp.Put(new Walrus(), 660, 830, 110, flip: true);
        camp.Put(new Igloo(), d.Near(330, 20), 980, 560);
        camp.Put(new Musher(fishing: true), 760, 980, 210);
        camp.Put(new FishCrate(), 950, 1030, 100);
        camp.Put(new Lantern(), 650, 1020, 100);
        camp.Put(new Barrel(), 60, 1020, 105);
        camp.Put(new Seal(), 950, 880, 105, flip: true);
        trail.Put(new Musher(), 780, 1338, 115, flip: true);
        // The gangline, running from x 330 near the sled at 240 to x 860 among the dogs. Its
        // coordinates are written out separately from theirs, so moving the sled or the team means
        // redrawing it.
        trail.Pen.Stroke("M330 1165Q560 1150 860 1160", Bark, 4);
        trail.Put(new DogSled(), 240, 1220, 360);
        // The team is spaced 190 apart and drops 4 with each dog: (530, 1215), (720, 1219), (910,
        // 1223). A fourth would land at x 1100, off the right of the picture.
        for (var i = 0; i < 3; i++)
        {
            trail.Put(new Husky(), 530 + i * 190, 1215 + i * 4, 185);
        }

        trail.Put(new SnowFox(), 110, 1335, 115);
        trail.Put(new PolarBear(cub: true), 930, 1335, 110, flip: true);
        // Rocks is listed twice to give it a larger share than the puffin or the gull. The band
        // from 1290 to 1332 keeps these extras in front of the sled and dogs.
        trail.Rows(1290, 1332).Scatter(4, 100, 100, new Rocks(), new Puffin(), new StandingGull(), new Rocks());
        Finish(sky);
    }

    /// <summary>Narwhals and their neighbours, beneath the floes.</summary>
    private static void UnderTheIce(Scene s)
    {
        // The waterline. The sky, the mountains, the water, the floe, the kayak and the berg with
        // its sunken part are placed relative to it, but the narwhals, reef and other swimmers
        // have fixed y values and would not follow a change.
        const float Surface = 420;
        var d = s.Dice;
        // The sky is taken 20 below the waterline, to 440, so that the two overlap and no strip is
        // left bare between them.
        var sky = s.PolarSky(Surface + 20);
        s.Mountains(Surface, 130, snow: true, haze: 0.35f);
        s.Underwater(Surface);
        s.FarReef(s.Slope(1240, 1240, 40), 0.6f);
        var water = s.Land(Box(0, Surface, Scene.Width, Scene.Height));
        // The berg's underwater bulk, painted by hand because the Iceberg motif put below covers
        // only what floats. The polygon runs from x 620 to 1030, whose middle is 825, the x given
        // to the berg, and its top lies at Surface + 8, the berg's y. Move or resize one and the
        // other must follow. The fill fades from a pale, nearly opaque blue to a faint one, so the
        // ice dissolves into the water with depth.
        water.Pen.Fill(Poly(620, Surface + 8, 1030, Surface + 8, 1010, 600, 930, 690, 880, 860, 790, 720, 700, 660), Down(Azure.Lighter(0.6f).Alpha(0.9f), Azure.Alpha(0.25f)))
            .Cast(Poly(820, Surface, 850, 600, 820, 680, 880, 860, 1040, 600, 1040, Surface), 0.18f);
        var bed = s.ReefRock(s.Slope(1290, 1290, 14), 0.5f);

        water.Put(new Iceberg(), 825, Surface + 8, 400);
        water.Put(new IceFloe(new PolarBear()), 190, Surface - 8, 330);
        water.Put(new Kayaker(), 490, Surface + 8, 190);
        // Usually a narwhal pair with an orca visiting, otherwise the roles swap and the pair is
        // shorter. The casts to Motif are needed: with var there is no target type, and the two
        // tuples, Narwhal with Orca and Orca with Narwhal, have no common type of their own.
        var (mother, visitor, length) = d.Chance(0.65f) ? ((Motif)new Narwhal(), (Motif)new Orca(), 740) : (new Orca(), new Narwhal(), 580);
        water.Put(mother, 410, d.Near(780, 16), length).Turned(d.Between(-16, -8));
        // The young one is the same motif object put a second time at 0.42 of the length: about
        // 311 for a narwhal of 740, or 244 for an orca of 580. Taking the size from length keeps
        // the pair in proportion whichever species was drawn.
        water.Put(mother, 200, 1010, length * 0.42f).Turned(-12);
        water.Put(visitor, 790, 1020, 380, flip: true).Turned(10);
        water.Put(new Beluga(), 170, 570, 220);
        water.Put(new Submarine(), 480, 1120, 190);
        water.Put(new Jellyfish(), 950, 800, 140);
        water.Put(new ArcticChar(), 480, 990, 110);
        water.Put(new Octopus(), 900, 1170, 120);
        bed.Columns(10, 1020).Row(120, 26, 30, new Kelp(), new SeaAnemone(), new Crab(), new Starfish(), new Seashell(), new Anchor(), new Rocks(), new TubeSponge());
        // This picture scatters its own sea life and passes no sea to Finish, which would
        // otherwise strew floes, bergs and buoys through the depths. The band starts 60 below the
        // surface, at 480, and stops at 1200, short of the reef rock at 1290.
        water.Rows(Surface + 60, 1200).Scatter(8, 120, 120, new ArcticChar(), new Jellyfish(), new ArcticChar(), new FishShoal());
        Finish(sky);
    }

    /// <summary>An icebreaker calling at a painted village.</summary>
    private static void Fjord(Scene s)
    {
        var d = s.Dice;
        var sky = s.PolarSky(560);
        s.Mountains(570, 330, snow: true, haze: 0.2f);
        var sea = s.Sea(560);
        // The village climbs a slope, so size has to grow with y to keep the perspective: the back
        // row stands at about 500 with sizes from 110 to 190, the front row at 625 to 675 with
        // sizes from 160 to 230. Five of the houses may be mirrored by chance; the chapel is
        // fixed.
        var village = s.IceShelf(Poly(340, 590, 560, 520, 800, 450, 1060, 420, 1060, 690, 800, 700, 560, 670).Rounded(24), 44, 0.08f);
        var channel = s.Land(Box(0, 760, Scene.Width, Scene.Height));
        var shore = s.Tundra(Below(-40, 1150, 240, 1170, 520, 1240, 800, 1220, 1060, 1170));

        sea.Put(new Iceberg(), 140, 680, 250);
        village.Put(new StiltCabin(), 730, 520, 110, flip: d.Chance());
        village.Put(new SnowyHouse(), 850, 500, 130, flip: d.Chance());
        village.Put(new OnionChapel(), 925, 495, 190, flip: true);
        village.Put(new StiltCabin(), 530, 625, 160, flip: d.Chance());
        village.Put(new SnowyHouse(), 670, 655, 190, flip: d.Chance());
        village.Put(new StiltCabin(), 870, 675, 230, flip: d.Chance());

        // The conditional compiles without a cast because the parameter of Put supplies the target
        // type, which the tuple in UnderTheIce lacks.
        channel.Put(d.Chance(0.7f) ? new Icebreaker() : new Galleon(), d.Near(390, 20), 1050, d.Between(620, 680));
        channel.Put(new Orca(breaching: true), 890, 920, 160, flip: true);
        channel.Put(new IceFloe(new Seal()), 880, 1080, 190, flip: true);
        channel.Put(new Kayaker(), 590, 1180, 180);
        shore.Put(new Walrus(), 150, 1290, 240);
        shore.Put(new Inuksuk(), 930, 1280, 170);
        shore.Put(new Musher(), 770, 1320, 160, flip: true);
        shore.Put(new Husky(), 630, 1325, 120, flip: true);
        shore.Put(new Puffin(), 340, 1310, 110);
        shore.Put(new FishCrate(), 250, 1338, 100);
        shore.Put(new Lantern(), 850, 1330, 100);
        village.Put(new Pine(), 630, 525, 110);
        channel.Put(new WhaleTail(), 330, 1150, 105);
        shore.Put(new SnowFox(), 470, 1330, 100);
        // The channel is passed, not the sea behind it, so the scattered floes and buoys land in
        // the foreground water and leave the strip behind the village alone.
        Finish(sky, channel);
    }

    /// <summary>A reindeer herd grazing by the herders' tents at the edge of the taiga.</summary>
    private static void Herders(Scene s)
    {
        var d = s.Dice;
        var sky = s.PolarSky(600);
        s.Mountains(620, 200, snow: true, haze: 0.35f);
        var forest = s.Tundra(s.Slope(640, 620, 12), 0.25f);
        var camp = s.Tundra(s.Slope(780, 760, 18));
        var front = s.Tundra(Below(-40, 1150, 300, 1130, 700, 1170, 1064, 1150));

        // Pine fills three of the four places in the list so that birches stay the exception in
        // the tree line. The row runs across the full width behind the tents.
        forest.Columns(0, 1024).Row(110, -20, 20, new Pine(), new Pine(), new SilverBirch(), new Pine());
        camp.Put(new PolarLavvu(), 250, 880, 330);
        camp.Put(new PolarLavvu(), 470, 830, 220);
        camp.Put(new LogFire(), 380, 930, 130);
        camp.Put(new DogSled(), 760, 860, 260, flip: true);
        camp.Put(new Musher(), 600, 900, 190);
        camp.Put(new Husky(), 880, 930, 150, flip: true);
        camp.Put(new Pine(), 960, 820, 300);
        camp.Put(new SilverBirch(), 60, 860, 300);
        camp.Put(new PolarReindeer(grazing: true), 760, 1000, 260);
        camp.Put(new PolarReindeer(calf: true), 150, 1020, 170);
        camp.Put(new Woodpile(), 580, 800, 130);
        // The large reindeer is the subject, and the only motif here whose place is drawn at
        // random. It may stand anywhere from x 440 to 520, so keep that stretch of the foreground
        // clear.
        front.Put(new PolarReindeer(), d.Between(440, 520), 1290, 560);
        front.Put(new SnowFox(), 140, 1290, 170);
        front.Put(new Lantern(), 880, 1300, 140);
        front.Put(new Rocks(), 960, 1330, 130);
        front.Put(new StandingGull(), 300, 1330, 105);
        forest.Put(new MuskOx(), 640, 680, 120);
        forest.Put(new Inuksuk(), 880, 690, 130);
        camp.Put(new WoodenSledge(), 660, 1080, 150);
        camp.Put(new Snowshoes(), 980, 1060, 120);
        front.Put(new FishCrate(), 700, 1320, 110);
        forest.Put(new Igloo(), 120, 690, 120);
        forest.Put(new StiltCabin(), 300, 680, 120);
        front.Put(new Rucksack(), 620, 1330, 120);
        camp.Put(new Tobogganer(), 900, 1090, 160, flip: true);
        Finish(sky);
    }

    /// <summary>A humpback breaching before the blue wall of a glacier, and kayaks keeping their distance.</summary>
    private static void Glacier(Scene s)
    {
        var d = s.Dice;
        var sky = s.PolarSky(520);
        s.Mountains(540, 300, snow: true, haze: 0.3f);
        // The vertices of the glacier's top edge lie between y 430 and 470. The cracks and teeth
        // painted next start at 470, the lowest of these, so they stay inside the ice; lower a
        // vertex and they would stick out above the edge there.
        var ice = s.Land(Below(-40, 470, 200, 440, 420, 470, 640, 430, 820, 470, 1064, 450));
        // Mixed from the palette's Shallows, so the ice shifts with the chosen light instead of
        // staying one fixed blue.
        var blue = s.Palette.Shallows.Mix(Azure, 0.5f).Lighter(0.3f);
        // Cracks are drawn as slanted strips around the origin and then moved to every 48 units,
        // give or take 10, reaching from 470 to 770, past the sea's line at 680. The teeth of
        // light along the top are 30 wide at a pitch of 36, which leaves 6 between them, and hang
        // 30 to 90 deep.
        ice.Pen.Fill(ice.Land.Outline, Down(White, blue, blue.Darker(0.3f)))
            .Cast(Many(22, i => Poly(0, 0, d.Between(20, 50), 0, d.Between(10, 40), 300, -6, 300).Moved(i * 48 + d.Between(-10, 10), 470)), 0.2f)
            .With(Many(30, i => Poly(i * 36, 470, i * 36 + 30, 470, i * 36 + 14, 500 + d.Between(0, 60))), White.Alpha(0.5f));
        var fjord = s.Sea(680);
        // The smaller motifs go on this band of the fjord, while the whale is put on the fjord
        // itself.
        var floes = fjord.Rows(700, 1300);

        fjord.Put(new PolarHumpback(), d.Between(560, 640), 900, 560, flip: d.Chance());
        floes.Put(new IceFloe(new Seal()), 170, 900, 240);
        floes.Put(new IceFloe(new PolarBear(cub: true)), 860, 760, 180, flip: true);
        floes.Put(new IceFloe(new Puffin()), 120, 740, 120);
        floes.Put(new Kayaker(), 300, 1090, 230);
        floes.Put(new Kayaker(), 900, 1000, 160, flip: true);
        floes.Put(new Steamer(), 330, 720, 170);
        floes.Put(new Iceberg(), 860, 1200, 320, flip: true);
        floes.Put(new Iceberg(), 200, 1260, 200);
        floes.Put(new IceFloe(new Walrus()), 560, 1250, 260);
        floes.Put(new Orca(breaching: true), 760, 1110, 160, flip: true);
        floes.Put(new WhaleTail(), 60, 1030, 110);
        floes.Put(new IceFloe(new StandingGull()), 420, 1320, 110);
        floes.Put(new ArcticChar(), 990, 1310, 105);
        floes.Put(new Buoy(), 480, 800, 105);
        floes.Put(new Beluga(), 640, 1120, 170);
        floes.Put(new Narwhal(), 100, 1160, 150);
        floes.Put(new Icebreaker(), 760, 720, 150, flip: true);
        floes.Put(new Sailboat(), 980, 780, 130, flip: true);
        floes.Put(new Rowboat(), 680, 1000, 150);
        // The scatter gets a shorter band than the floes above, ending at 1200 instead of 1300,
        // which keeps random bergs out of the lowest part of the picture.
        Finish(sky, fjord.Rows(700, 1200));
    }

    /// <summary>Huts and holes on a frozen lake, a snowmobile coming home across the ice.</summary>
    private static void IceFishing(Scene s)
    {
        var d = s.Dice;
        var sky = s.PolarSky(560);
        s.Mountains(580, 200, snow: true, haze: 0.4f);
        var shore = s.Tundra(s.Slope(600, 590, 10), 0.2f);
        var lake = s.Land(Below(-40, 690, 300, 700, 700, 690, 1064, 700));
        var glaze = s.Palette.Shallows.Mix(Azure, 0.4f).Lighter(0.45f);
        // Streaks and scratches ignore the index and fall wholly at random, unlike the evenly
        // pitched cracks of the glacier. Their points start at y 720 and 760, below the lake's far
        // edge at 690 to 700, and some streaks begin or end beyond the sides so that they seem to
        // run on.
        lake.Pen.Fill(lake.Land.Outline, Down(glaze.Lighter(0.3f), glaze, glaze.Darker(0.1f)))
            .With(Many(16, _ => Leaf(d.Between(-100, 1000), d.Between(720, 1300), d.Between(-100, 1100), d.Between(720, 1300), d.Between(6, 16))), White.Alpha(0.35f))
            .Lines(Many(10, _ => Curve(d.Between(0, 1024), d.Between(760, 1300), d.Between(0, 1024), d.Between(760, 1300), d.Between(0, 1024), d.Between(760, 1300))), White.Alpha(0.5f), 2);
        var bank = s.Tundra(Below(-40, 1230, 300, 1250, 600, 1290, 1064, 1260));

        shore.Columns(0, 1024).Row(120, -10, 18, new Pine(), new Pine(), new StiltCabin(), new Pine(), new SilverBirch());
        // The near hut is the subject and moves between x 580 and 640; the second, at less than
        // half its size and higher up, gives the lake its depth.
        lake.Put(new PolarIceShanty(), d.Between(580, 640), 930, 430);
        lake.Put(new PolarIceShanty(), 200, 780, 210, flip: true);
        lake.Put(new PolarSnowmobile(), 300, 1080, 330);
        lake.Put(new Musher(fishing: true), 850, 1000, 220, flip: true);
        lake.Put(new IceSkater(), 900, 800, 170, flip: true);
        lake.Put(new Husky(), 500, 1160, 160);
        lake.Put(new Igloo(), 820, 740, 140);
        lake.Put(new FishCrate(), 980, 1060, 110);
        lake.Put(new Snowman(), 80, 1000, 200);
        lake.Put(new Tobogganer(), 660, 1210, 170);
        lake.Put(new Barrel(), 420, 800, 100);
        bank.Put(new SnowFox(), 900, 1320, 180, flip: true);
        bank.Put(new Lantern(), 120, 1330, 150);
        bank.Put(new Rocks(), 380, 1330, 120);
        bank.Put(new Woodpile(), 700, 1340, 150);
        shore.Put(new MuskOx(), 450, 640, 110);
        lake.Put(new Rucksack(), 420, 1200, 110);
        lake.Put(new WoodenSledge(), 780, 1200, 150);
        bank.Put(new Snowshoes(), 560, 1330, 120);
        Finish(sky);
    }

    /// <summary>A bird cliff loud with puffins and gulls, and a walrus bull on the shingle below.</summary>
    private static void BirdCliffs(Scene s)
    {
        var d = s.Dice;
        var sky = s.PolarSky(600);
        s.Mountains(620, 180, snow: true, haze: 0.4f);
        var sea = s.Sea(600);
        // The first motifs put on the cliff follow this edge. At x 700 it lies at 305 and the
        // puffin stands at 300; at x 820 it lies at about 289 and the gull at 290. Reshape the
        // outline and the birds must be moved by hand.
        var cliff = s.SeaStack(Below(500, 1000, 560, 520, 640, 330, 760, 280, 900, 300, 1064, 260), 1000);
        var shingle = s.Land(Below(-40, 1080, 300, 1060, 700, 1110, 1064, 1090));
        // The region's own outline is filled again with shades of the palette's Rock, turning
        // plain land into shingle, and 120 small ovals in a lighter, partly clear shade make the
        // pebbles. They are strewn from y 1080 down, close to the edge, which runs between 1060
        // and 1110.
        shingle.Pen.Fill(shingle.Land.Outline, Down(s.Palette.Rock.Lighter(0.2f), s.Palette.Rock.Darker(0.2f)))
            .With(Many(120, _ => Oval(d.Between(0, 1024), d.Between(1080, 1344), d.Between(8, 22), d.Between(5, 12))), s.Palette.Rock.Lighter(0.35f).Alpha(0.6f));

        cliff.Put(new Puffin(), 700, 300, 120);
        cliff.Put(new StandingGull(), 820, 290, 110, flip: true);
        cliff.Put(new Inuksuk(), 950, 270, 170, flip: true);
        cliff.Put(new Puffin(), 640, 520, 190, flip: true);
        cliff.Put(new SnowyOwl(), 900, 560, 170);
        cliff.Put(new Cormorant(), 760, 780, 170);
        sea.Put(new Icebreaker(), 240, 700, 200);
        sea.Put(new IceFloe(new Seal()), 300, 900, 220);
        sea.Put(new Kayaker(), 160, 1010, 190);
        sea.Put(new Beluga(), 230, 820, 170);
        sea.Put(new Iceberg(), 90, 760, 200);
        sea.Put(new Orca(breaching: true), 400, 780, 150);
        shingle.Put(new Walrus(), d.Between(420, 480), 1250, 560);
        shingle.Put(new Walrus(), 850, 1160, 260, flip: true);
        shingle.Put(new SnowFox(), 120, 1200, 160);
        shingle.Put(new FishCrate(), 160, 1320, 120);
        shingle.Put(new Anchor(), 980, 1300, 150);
        shingle.Put(new Rocks(), 760, 1330, 140);
        shingle.Put(new Starfish(), 720, 1210, 105);
        shingle.Put(new Crab(), 300, 1330, 100);
        sea.Put(new Rowboat(), 300, 1060, 160);
        shingle.Put(new Lantern(), 60, 1130, 140);
        shingle.Put(new Seal(), 640, 1320, 160, flip: true);
        // Only the rows from 640 to 1040 are offered for the scatter, which ends before the
        // shingle begins at 1060.
        Finish(sky, sea.Rows(640, 1040));
    }

    /// <summary>An expedition's barque frozen fast in the pack, her crew camped on the ice beside her.</summary>
    private static void IceboundShip(Scene s)
    {
        var d = s.Dice;
        var sky = s.PolarSky(560);
        s.Mountains(575, 220, snow: true, haze: 0.4f);
        var far = s.Tundra(s.Slope(570, 590, 10), 0.25f);
        var pack = s.Tundra(Below(-40, 720, 260, 700, 620, 730, 1064, 705));
        // A ridge of broken slabs along the pack's far edge. Each is 44 wide at the base and rises
        // 22 to 44, and they follow at a pitch of 68. With both neighbours shifted 10 towards each
        // other, 4 units still remain between them, so a larger shift would let them overlap. The
        // remainder of i by 3 steps the bases through 740, 746 and 752, which breaks up the
        // straight line.
        pack.Pen.Fill(Many(16, i => Poly(-20, 0, -10, -d.Between(22, 40), 12, -d.Between(26, 44), 24, 0).Moved(i * 68 + d.Between(-10, 10), 740 + i % 3 * 6)), Down(White, 0xBFE2F6));
        var near = s.Tundra(Below(-40, 1110, 280, 1090, 640, 1120, 1064, 1100));

        far.Put(new Iceberg(), 890, 640, 230, flip: true);
        far.Put(new PolarBear(), 140, 640, 130);
        far.Put(new ColdFlagCairn(), 700, 640, 150);
        far.Put(new Igloo(), 360, 630, 110);
        // The ship takes the middle of the pack, near x 430 and 620 to 660 in size. The boat,
        // crates and tents around it have fixed places, so her range is kept small.
        pack.Put(new ColdBarque(), d.Near(430, 20), 880, d.Between(620, 660));
        pack.Put(new ColdPyramidTent(), 880, 900, 230);
        pack.Put(new ColdPyramidTent(), 90, 800, 150);
        pack.Put(new ColdShipsBoat(), 760, 1040, 250, flip: true);
        pack.Put(new ColdCrateStack(), 150, 1000, 200);
        pack.Put(new DogSled(), 420, 1040, 260);
        pack.Put(new Husky(), 980, 1010, 140, flip: true);
        pack.Put(new Seal(), 960, 790, 120, flip: true);
        pack.Put(new Barrel(), 600, 930, 100);
        pack.Put(new Anchor(), 260, 880, 120);
        pack.Put(new Woodpile(), 990, 880, 110);
        near.Put(new ColdManHauler(), 270, 1270, 320);
        near.Put(new ColdSurveyor(), 850, 1290, 240);
        near.Put(new ColdExpeditionCook(), 570, 1230, 220);
        near.Put(new Husky(), 620, 1330, 190);
        near.Put(new Lantern(), 440, 1150, 110);
        near.Put(new Snowshoes(), 990, 1200, 120);
        near.Put(new Rucksack(), 720, 1180, 120);
        near.Put(new SnowFox(), 90, 1160, 140);
        near.Put(new StandingGull(), 420, 1330, 100);
        near.Put(new WoodenSledge(), 990, 1330, 150, flip: true);
        near.Put(new FishCrate(), 60, 1330, 110);
        Finish(sky);
    }

    /// <summary>The tundra turned crimson and gold in the autumn, a wolf pack on the rise and the musk oxen grazing by the river.</summary>
    private static void AutumnTundra(Scene s)
    {
        var d = s.Dice;
        var sky = s.PolarSky(560);
        s.Mountains(590, 170, snow: true, haze: 0.4f);
        // Ground takes its colour as a literal here, where the snow scenes call Tundra. The ochre,
        // crimson and olive of the three grounds are therefore the same numbers under every light.
        var far = s.Ground(s.Slope(570, 600, 14), 0xB98A4E, 0.3f);
        var river = s.Water(Poly(-40, 700, 300, 680, 700, 705, 1064, 690, 1064, 780, 640, 800, 260, 770, -40, 800).Rounded(30));
        var rise = s.Ground(Below(-40, 820, 200, 790, 420, 810, 700, 850, 1064, 830), 0xA8553F);
        var near = s.Ground(Below(-40, 1120, 260, 1100, 620, 1130, 1064, 1110), 0x8C7A3E);

        far.Put(new MuskOx(), 640, 650, 140);
        far.Put(new PolarReindeer(grazing: true), 250, 655, 130);
        far.Put(new Inuksuk(), 940, 650, 130);
        far.Put(new RidgeTent(), 820, 660, 120);
        far.Columns(0, 500).Row(90, 20, 20, new Spruce(), new Spruce(), new ColdDwarfBirch());
        river.Put(new Kayaker(), 700, 770, 170, flip: true);
        river.Put(new ArcticChar(), 380, 760, 100);
        river.Put(new Canoe(), 120, 790, 150);
        rise.Put(new ColdLichenBoulder(), d.Near(300, 20), 1000, 300);
        // The howling wolf is set 128 above the boulder's y so that it stands on top. Both are in
        // scene coordinates: the boulder's x drifts around 300 while the wolf stays at 300, so a
        // wider drift or another boulder size would leave the wolf in the air.
        rise.Put(new ColdArcticWolf(howling: true), 300, 872, 230);
        rise.Put(new MuskOx(), 800, 970, 270, flip: true);
        rise.Put(new MuskOx(), 560, 890, 170);
        rise.Put(new ColdWildlifePainter(), 930, 1060, 220, flip: true);
        rise.Put(new Rucksack(), 780, 1080, 110);
        rise.Put(new ColdArcticHare(), 520, 1040, 150);
        rise.Put(new ColdPtarmigan(), 90, 900, 120);
        rise.Put(new ColdDwarfBirch(), 980, 880, 170);
        rise.Put(new ColdCottonGrass(), 120, 1060, 160);
        rise.Put(new SnowFox(), 430, 1070, 130, flip: true);
        rise.Put(new Reeds(), 500, 860, 110);
        near.Put(new ColdArcticWolf(), d.Between(520, 580), 1290, 470);
        near.Put(new ColdBearberry(), 160, 1190, 220);
        near.Put(new ColdCloudberry(), 910, 1200, 150);
        near.Put(new ColdLemming(), 110, 1320, 110);
        near.Put(new ColdAntler(), 860, 1320, 210, flip: true);
        near.Put(new ColdCottonGrass(), 980, 1320, 230);
        near.Put(new ColdPtarmigan(), 270, 1320, 150, flip: true);
        near.Put(new Rocks(), 700, 1160, 110);
        near.Put(new Flowers(), 370, 1180, 110);
        sky.Put(new ColdSnowGeese(), 660, 200, 300);
        sky.Put(new SoaringHawk(), 250, 260, 150);
        // The river is not passed, so no floes, bergs or buoys drift through the autumn.
        Finish(sky);
    }

    /// <summary>A tundra buggy out on the shore of the bay, its visitors watching two young bears spar in the first snow.</summary>
    private static void BearCountry(Scene s)
    {
        var d = s.Dice;
        var sky = s.PolarSky(560);
        var sea = s.Sea(560);
        var far = s.Tundra(Below(-40, 730, 240, 720, 460, 660, 700, 610, 1064, 590), 0.15f);
        var shore = s.Tundra(s.Slope(830, 800, 16));
        // Two wheel tracks crossing the shore from edge to edge. They lie 26 apart at the ends and
        // 20 to 22 at the inner control points, and pass close to the buggy's y of 980, so it
        // seems to have driven along them.
        shore.Pen.Stroke(Many(2, i => Curve(-40, 1030 + i * 26, 300, 990 + i * 20, 620, 1000 + i * 22, 1064, 940 + i * 26)), Steel.Lighter(0.2f).Alpha(0.6f), 10);
        var near = s.Tundra(Below(-40, 1120, 300, 1140, 660, 1110, 1064, 1130));

        sea.Put(new IceFloe(new Seal()), 90, 710, 160);
        sea.Put(new Trawler(), 110, 600, 130);
        sea.Put(new ColdShoreWreck(), 330, 610, 200);
        far.Put(new ColdGrainElevator(), 920, 625, 220);
        far.Put(new ColdLookoutTower(), 580, 670, 210);
        far.Put(new StiltCabin(), 720, 640, 110);
        // The placement is kept because the buggy's x is random. PutOn takes the watcher's
        // position as an offset from it, up and to the left, so the watcher moves along with the
        // vehicle; a plain Put with fixed coordinates would come loose from it.
        var buggy = shore.Put(new ColdTundraBuggy(), d.Near(460, 20), 980, d.Between(580, 620));
        shore.PutOn(buggy, new ColdBearWatcher(), -164, -150, 130);
        shore.Put(new PolarBear(), 860, 960, 270, flip: true);
        shore.Put(new PolarBear(cub: true), 980, 1000, 120, flip: true);
        shore.Put(new ColdWillowScrub(), 90, 900, 170);
        shore.Put(new ColdRaven(), 700, 1020, 105);
        shore.Put(new SnowFox(), 150, 1060, 130);
        shore.Put(new Rocks(), 1000, 860, 110);
        near.Put(new ColdSparringBears(), d.Between(600, 640), 1300, 400);
        near.Put(new ColdWillowScrub(), 960, 1290, 250);
        near.Put(new ColdSnowBunting(), 110, 1320, 110);
        near.Put(new ColdRaven(), 320, 1330, 160, flip: true);
        near.Put(new Husky(), 220, 1200, 170);
        near.Put(new PolarSnowmobile(), 880, 1160, 220, flip: true);
        near.Put(new Anchor(), 60, 1190, 130);
        near.Put(new Barrel(), 400, 1180, 100);
        near.Put(new Woodpile(), 1000, 1150, 110);
        sky.Put(new RescueHelicopter(), 760, 300, 220, flip: true);
        // The scatter is held to the rows from 580 to 700, the open water between the horizon at
        // 560 and the shore.
        Finish(sky, sea.Rows(580, 700));
    }

    /// <summary>Inside a blue cave in the glacier's foot, where explorers with lamps find a mammoth calf frozen in the wall.</summary>
    private static void IceCave(Scene s)
    {
        var d = s.Dice;
        // Sky and sea meet at 760, inside the cave mouth, since that is the only place they can be
        // seen. Finish is not called here, so there are no clouds, moon, stars or stray floes, and
        // whatever shows in the opening is put there by hand.
        var sky = s.PolarSky(760);
        var sea = s.Sea(760);
        var mouth = Blob(250, 1010, 270, 640, 380, 390, 520, 300, 660, 380, 770, 620, 800, 1010);
        // The wall is a box that overlaps the picture by 40 on each side, minus the mouth, so the
        // hole frames the view. Motifs on the sea and sky must keep within the mouth, roughly x
        // 250 to 800 and y 300 to 1010; those below stay within x 300 to 720 and y 520 to 960.
        var wall = s.Land(Box(-40, -40, Scene.Width + 80, Scene.Height + 80) - mouth);
        // The dark end of the ice colours, taken from the palette so that it follows the light,
        // while the pale ends in the fills below are fixed literals.
        var deep = s.Palette.Shallows.Mix(Navy, 0.45f);
        // The shading runs outward from pale to dark, which makes the ice glow around the opening
        // and darken towards the corners. Broad faint leaves and near-vertical seams, one about
        // every 68 units, give it layers, and the mouth's own outline is stroked last as a bright
        // rim.
        wall.Pen.Fill(wall.Land.Outline, Outward(0xD6F1FF, 0x8CCDF0, deep.Lighter(0.1f), deep.Darker(0.2f)))
            .With(Many(18, i => Leaf(d.Between(-60, 1080), d.Between(-40, 1300), d.Between(-60, 1080), d.Between(-40, 1300), d.Between(20, 60), d.Between(-40, 40))), White.Alpha(0.16f))
            .Lines(Many(16, i => Curve(i * 68 + d.Between(-20, 20), -40, i * 68 + d.Between(-60, 60), 500, i * 68 + d.Between(-20, 20), 1040)), White.Alpha(0.18f), 5)
            .Lines(mouth, White.Alpha(0.8f), 14);
        // Across the opening the floor's edge lies at 990 to 1000, above the mouth's lowest points
        // at 1010, so it covers the bottom of the hole. Lower it past 1010 and a strip of sea
        // would show beneath the cave's rim.
        var floor = s.Land(Below(-40, 1020, 260, 990, 520, 1000, 800, 990, 1064, 1030));
        // The oval around (660, 1200) is a meltwater pool, coloured from Shallows down to the deep
        // tone. The char put at (640, 1200) belongs in it, so the two must move together.
        floor.Pen.Fill(floor.Land.Outline, Down(0xE8F7FF, 0x9FD3F0, deep.Lighter(0.2f)))
            .With(Oval(660, 1200, 190, 46), Down(s.Palette.Shallows.Exact, deep.Exact))
            .Lines(Many(8, _ => Curve(d.Between(0, 1024), d.Between(1020, 1340), d.Between(0, 1024), d.Between(1020, 1340), d.Between(0, 1024), d.Between(1020, 1340))), White.Alpha(0.5f), 2);

        sea.Put(new Iceberg(), 620, 800, 200, flip: true);
        sea.Put(new Kayaker(), 400, 870, 150);
        sea.Put(new Icebreaker(), 720, 790, 120, flip: true);
        sea.Put(new WhaleTail(), 300, 960, 100);
        sea.Put(new IceFloe(new Seal()), 470, 930, 170, flip: true);
        sky.Put(new ColdSnowGeese(), 470, 520, 190);
        sea.Put(new Orca(breaching: true), 660, 940, 130);
        sea.Put(new Beluga(), 560, 840, 130, flip: true);
        sky.Put(new SnowyOwl(), 620, 640, 120, flip: true);
        wall.Put(new ColdFrozenMammoth(), d.Near(190, 10), 830, 380);
        wall.Put(new ColdIceClimber(), 880, 640, 300, flip: true);
        wall.Put(new ColdIcicles(), 520, 240, 240);
        wall.Put(new ColdIcicles(), 160, 120, 170);
        wall.Put(new ColdIcicles(), 860, 100, 330);
        floor.Put(new ColdIcePillar(), 880, 1120, 300);
        floor.Put(new ColdFrozenFishBlock(), 80, 1090, 160);
        floor.Put(new Musher(), 580, 1010, 170);
        floor.Put(new WoodenSledge(), 900, 1240, 150, flip: true);
        floor.Put(new FlaskAndCups(), 250, 1330, 110);
        floor.Put(new Rocks(), 470, 1010, 100);
        floor.Put(new StandingGull(), 740, 1010, 100, flip: true);
        floor.Put(new ColdCaveExplorer(), 220, 1160, 230);
        floor.Put(new ColdSurveyor(), 420, 1080, 210);
        floor.Put(new ColdManHauler(), 430, 1320, 300, flip: true);
        floor.Put(new ColdRopeCoil(), 770, 1330, 160);
        floor.Put(new Lantern(), 300, 1240, 120);
        floor.Put(new Rucksack(), 100, 1320, 130);
        floor.Put(new Husky(), 620, 1090, 160, flip: true);
        floor.Put(new ArcticChar(), 640, 1200, 100);
        floor.Put(new PolarBear(cub: true), 980, 1320, 140, flip: true);
        floor.Put(new Snowshoes(), 980, 1100, 110);
        floor.Put(new SnowFox(), 780, 1060, 110);
        floor.Put(new ColdLemming(), 560, 1320, 90);
    }

    /// <summary>A research station on the ice plateau, its crew sending the morning weather balloon up past the radar dome.</summary>
    private static void WeatherStation(Scene s)
    {
        var d = s.Dice;
        var sky = s.PolarSky(640);
        s.Mountains(650, 230, snow: true, haze: 0.35f);
        var far = s.Tundra(s.Slope(650, 670, 12), 0.15f);
        var station = s.Tundra(s.Slope(800, 780, 18));
        // A track in SVG path syntax. The T segment mirrors the previous control point about (520,
        // 1050), so (300, 1040) becomes (740, 1060) and the curve passes through the join without
        // a kink. Changing the Q segment therefore bends the second half too.
        station.Pen.Stroke("M-40 1100Q300 1040 520 1050T1064 1000", Steel.Lighter(0.2f).Alpha(0.5f), 12);
        var near = s.Tundra(Below(-40, 1130, 300, 1110, 640, 1140, 1064, 1120));

        // The tilt is drawn between -8 and 8 degrees, as if by the wind, while the smaller, more
        // distant balloon always leans by 10.
        sky.Put(new Arc13WeatherBalloon(), d.Near(620, 20), 290, 400).Turned(d.Between(-8, 8));
        sky.Put(new Arc13WeatherBalloon(), 200, 420, 160).Turned(10);
        sky.Put(new ColdSnowGeese(), 330, 200, 220);
        far.Put(new Arc13RadarDome(), 880, 720, 250);
        far.Put(new StiltCabin(), 110, 700, 110);
        far.Put(new PolarBear(), 990, 700, 100, flip: true);
        far.Put(new ColdFlagCairn(), 690, 700, 140);
        station.Put(new Arc13StationModule(), d.Near(390, 16), 960, d.Between(500, 540));
        station.Put(new Arc13WindMast(), 820, 930, 340);
        station.Put(new ColdPyramidTent(), 660, 860, 170);
        station.Put(new ColdCrateStack(), 90, 990, 180);
        station.Put(new Barrel(), 960, 880, 100);
        station.Put(new PolarSnowmobile(), 860, 1080, 240, flip: true);
        station.Put(new Husky(), 600, 1060, 150);
        station.Put(new Lantern(), 200, 1070, 110);
        station.Put(new ColdShoveller(), 980, 1010, 190, flip: true);
        station.Put(new Snowman(), 640, 980, 120);
        // The launcher stays left of the balloon: its x is between 500 and 540, the balloon's near
        // 620. That keeps the line of sight from the crew up to it clear, so check both ranges
        // when changing either.
        near.Put(new Arc13BalloonLauncher(), d.Between(500, 540), 1300, 400);
        near.Put(new ColdSurveyor(), 810, 1300, 270);
        near.Put(new ColdExpeditionCook(), 230, 1290, 250, flip: true);
        near.Put(new WoodenSledge(), 380, 1180, 150);
        near.Put(new FlaskAndCups(), 690, 1190, 110);
        near.Put(new ColdRopeCoil(), 110, 1180, 140);
        near.Put(new Snowshoes(), 980, 1190, 120);
        near.Put(new SnowFox(), 70, 1320, 140);
        near.Put(new Rucksack(), 660, 1330, 120);
        near.Put(new ColdRaven(), 970, 1330, 120, flip: true);
        near.Put(new ColdSnowBunting(), 380, 1330, 100);
        Finish(sky);
    }

    /// <summary>
    /// Called last, once the composition's own motifs are in place, so that the scattered extras
    /// come after them. It reaches the scene through the sky region, which is why sky is required
    /// and sea may be left out.
    /// </summary>
    private static void Finish(Region sky, Region? sea = null)
    {
        // With no sea the whole call is skipped, and its motifs are not even created.
        sea?.Scatter(5, 100, 130, new IceFloe(), new Iceberg(), new IceFloe(new StandingGull()), new Buoy());
        // The palette decides between night and day, so one composition can get either sky
        // depending on the light it is painted in. The moon is the only thing put at a set place,
        // at the scene's SunX; the rest is scattered after it.
        if (sky.Scene.Palette.IsDark)
        {
            sky.Put(new Moon(), sky.Scene.SunX, 110, 120);
            sky.Scatter(2, 150, 130, new Constellation(), new Comet());
            sky.Scatter(2, 100, 100, new BrightStar());
        }
        else
        {
            sky.Scatter(3, 240, 150, new Cloud());
            sky.Scatter(1, 140, 120, new HotAirBalloon());
        }

        // Owl and gulls come in both cases, and last, after the moon and stars or the clouds and
        // balloon.
        sky.Scatter(1, 210, 180, new SnowyOwl());
        sky.Scatter(2, 125, 100, new Gull());
    }
}
