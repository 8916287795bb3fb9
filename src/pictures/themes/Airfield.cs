/*
 * Supplies an airfield theme with its colour schemes and its scene builders, through the two lists
 * that the Theme base type declares. A builder receives a Scene, draws some numbers from its dice,
 * lays down ground layers from the back of the view to the front, then puts figures on those
 * layers with an x, a y and a size. Outdoor builders draw a horizon height first and measure much
 * of the ground from it, so those parts rise and fall together, while nearby ground often has
 * fixed heights. The builders are static and share nothing but the Scene handed to them. A layer
 * has to be created before anything can be put on it.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>The golden age of flying: grass strips and hangars, air shows, mail planes, gliders, airships and far-flung landing grounds.</summary>
internal sealed class Airfield : Theme
{
    /// <summary>
    /// Built once for the theme object. Each entry copies a shared palette using a with expression
    /// and replaces just the colours named, so the shared palette stays as it was and every colour
    /// left out comes from it. Golden, for example, is the one entry here that sets Sand; under the
    /// other five, the scenes that read the palette's sand get the colour of the base palette. Keep
    /// this in mind when tuning a light, because a missing name is an inherited colour and not a
    /// blank one.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Morning with { Zenith = 0x4AA6DE, Sky = 0xA8DCEC, Glow = 0xFFF2CC, Grass = 0x86C465 },
        Palettes.Noon with { Zenith = 0x3C8AD6, Sky = 0x86C8F0, Glow = 0xE6F4F4, Light = 0xFFFDF6, Grass = 0x8CC25E },
        Palettes.Golden with { Zenith = 0x5AA2C0, Sky = 0xF6D69A, Glow = 0xFFBE78, Grass = 0xA6C062, Sand = 0xF2C48A },
        Palettes.Dawn with { Zenith = 0x7A9EDC, Sky = 0xF0C4CC, Glow = 0xFFE6C0, Light = 0xFFF4EE, Grass = 0x8FC27A },
        Palettes.Sunset with { Zenith = 0x5464B8, Sky = 0xE49AB4, Glow = 0xFFC690, Light = 0xFFF0E4, Grass = 0x9CBE6A, Haze = 0xC890B0 },
        CountryLights.BlueHour with { Zenith = 0x142062, Sky = 0x2E4C9E, Glow = 0x8E86C8, Light = 0xD8DEFF, Grass = 0x4E8C72 },
    ];

    /// <summary>
    /// A builder can be reached just through this list, because the methods are private; a new
    /// scene method has no effect until its name is added here. The list holds method references,
    /// so reading it draws nothing, and it is put together again on each read.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [GrassStrip, MechanicsHangar, AirShow, SeaplaneDock, MailRun, NightField, GlidingClub, MooringField, DesertRally, MountainRescue, ClubTerrace, PolarCamp];

    /// <summary>Morning on the grass strip: a biplane warming up by the hangar, the wind sock full and a second plane coming in.</summary>
    private static void GrassStrip(Scene s)
    {
        // The horizon is drawn once, between 560 and 600, and the field pieces add fixed offsets
        // to it. That keeps the hangar, pump and planes in the same relation to each other
        // whichever height comes up: with a horizon of 580 the large biplane stands at y 1010 and
        // the hangar at 750. Pieces on the front slope use plain heights instead, because that
        // slope does not move with the horizon.
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon + 10, horizon - 30, 20), haze: 0.4f);
        var field = s.Meadow(s.Slope(horizon + 60, horizon + 50, 14), haze: 0.1f);
        // The strip is given as a far end and a near end, each with its x, y and breadth. It
        // widens from 40 to 460 on its way to y 1420, which makes it seem to run towards the
        // viewer. The two x values are drawn separately, with the far one always further right, so
        // the strip slants down to the left by between 140 and 300.
        field.MownStrip(d.Between(600, 680), horizon + 70, 40, d.Between(380, 460), 1420, 460);
        // The points are x and y pairs for the top edge of the nearest slope. They start at x -40
        // and end at 1064, which is 40 beyond each end of the 0 to 1024 span used for full rows,
        // so the edge leaves no bare strip at the sides. Keep that overlap when reshaping the
        // slope.
        var front = s.Meadow(Below(-40, 1200, 300, 1180, 700, 1220, 1064, 1190));

        far.Columns(0, 1024).Row(90, 30, 12, new Tree(), new Cottage(), new Pine(), new Tree(), new Bush());
        field.Put(new AirfieldHangar(), d.Between(820, 880), horizon + 170, 400);
        field.Put(new AirfieldWindsock(), 120, horizon + 200, 260);
        field.Put(new FieldKiosk(), 330, horizon + 130, 190);
        field.Put(new AirfieldMonoplane(), 600, horizon + 110, 150, flip: true);
        field.Put(new StripHayBales(), 40, horizon + 90, 90);
        field.Put(new DairyCow(), 200, horizon + 60, 100).AsScenery();
        field.Put(new AirfieldBiplane(), d.Between(440, 520), horizon + 430, d.Between(580, 620));
        field.Put(new AirfieldFuelPump(), 980, horizon + 300, 190);
        field.Put(new AirfieldFuelDrums(), 770, horizon + 330, 150);
        field.Put(new AirfieldMechanic(), 110, horizon + 560, 240);
        field.Put(new SparePropeller(), 290, horizon + 330, 170);
        field.Put(new AerodromeSign(), 960, horizon + 450, 180);
        field.Put(new HangarStepladder(), 680, horizon + 250, 170);
        field.Put(new FuelJerrycans(), 880, horizon + 420, 120);
        field.Put(new HangarTyres(), 660, horizon + 170, 100);
        field.Put(new AirfieldHamper(), 760, horizon + 520, 150);
        field.Put(new WeatherStation(), 560, horizon + 180, 150);
        field.Put(new FlagMast(), 470, horizon + 150, 190);
        front.Put(new Stroller(Carrying.Basket), 400, 1330, 230);
        field.Put(new AirfieldBarrow(), 560, horizon + 620, 150);
        field.Put(new FireBuckets(), 700, horizon + 200, 120);
        field.Put(new SidecarMotorbike(), 880, horizon + 580, 230, flip: true);
        front.Put(new AirfieldPilot(0), d.Between(780, 840), 1320, 270);
        front.Put(new AirfieldDog(), 620, 1320, 170);
        front.Put(new AviatorTrunk(), 160, 1310, 190);
        front.Put(new AirmailBox(), 950, 1300, 200);
        front.Put(new Flowers(), 330, 1300, 110);
        front.Put(new Bush(), 40, 1260, 140);
        front.Put(new Songbird(), 460, 1320, 90);
        front.Put(new Cat(), 500, 1260, 110);
        field.Put(new Rocks(), 560, horizon + 560, 100);
        // Loose filler goes in a band that starts below the horizon by 200 and stops at y 1150.
        // The lower limit is fixed because the front slope is fixed too: its highest given point
        // is 1180, so the filler band ends 30 above it.
        field.Rows(horizon + 200, 1150).Scatter(5, 90, 130, new Flowers(), new Bush(), new Rocks());
        sky.Put(new AirfieldBiplane(flying: true), d.Between(680, 800), d.Between(200, 260), 300, flip: true).Turned(8);
        sky.Put(new AirfieldBiplane(flying: true, banner: true), d.Between(220, 340), d.Between(120, 160), 280);
        sky.Put(new Autogyro(flying: true), 860, horizon - 280, 150);
        sky.Put(new Gull(), 540, 140, 90);
        sky.Scatter(3, 200, 180, new Cloud());
    }

    /// <summary>Inside the mechanics' hangar: a biplane with its cowling off, its engine on the hoist, and the whole crew at work.</summary>
    private static void MechanicsHangar(Scene s)
    {
        // An indoor view has no horizon, so the heights here are plain numbers, and the dice only
        // vary the wall colour and the places or sizes of a few main pieces.
        var d = s.Dice;
        // The 820 passed here and the 820 passed to the apron on the next line are the same seam,
        // where the wall meets the floor. Change both together, or the two will overlap or part.
        // The workbench is a wall piece at 830, just under the seam, so it would have to move as
        // well.
        var wall = s.HangarShell(d.Pick(Teal.Lighter(0.25f), Azure.Lighter(0.2f), Mint, Straw.Lighter(0.2f)), 820);
        var floor = s.Apron(820, Steel.Lighter(0.2f));
        var front = s.Front();

        wall.Put(new Pennants(7), 512, 50, 760).AsScenery();
        wall.Put(new AirfieldWindsock(), 630, 700, 150);
        wall.Put(new AirfieldBiplane(flying: true), 500, 400, 190, flip: true).Turned(-8);
        // The planes put on the wall layer are between 160 and 220 in size, against 620 to 660 for
        // the biplane on the floor. The gap in size is what makes them read as small or far off,
        // so they should not be scaled up to match.
        wall.Put(new AirfieldMonoplane(), 460, 705, 160);
        wall.Put(new FlagMast(), 370, 780, 170);
        wall.Put(new AirfieldMarshaller(), 560, 800, 130);
        wall.Put(new AirfieldMonoplane(flying: true), 512, 180, 220).Turned(-6);
        wall.Put(new ToyBiplane(), 110, 440, 130);
        wall.Put(new Kite(), 960, 440, 110);
        wall.Put(new Pigeon(), 860, 122, 80);
        wall.Put(new AirfieldWorkbench(), d.Between(840, 880), 830, 340);
        // The shelf board is at y 560 and its pieces are put at 562, just low enough to rest on
        // the wood instead of hovering over it. Their x values, 60 to 200, stay within the 20 and
        // 230 given for the shelf. Moving the shelf means moving these three pieces too, since
        // their positions are picture positions and are not counted from the shelf.
        var shelf = s.Shelf(20, 230, 560, Wood);
        shelf.Put(new AirRaceTrophy(), 60, 562, 100);
        shelf.Put(new CampStove(), 140, 562, 100);
        shelf.Put(new AviatorTrunk(), 200, 562, 90);
        wall.Put(new WallClock(), 130, 400, 100);
        floor.Put(new FireBuckets(), 290, 860, 150);
        floor.Put(new FabricBolts(), 50, 900, 170);
        floor.Put(new HangarTyres(), 180, 890, 130);
        floor.Put(new DopePots(), 690, 870, 110);
        floor.Put(new AirfieldBiplane(), d.Between(480, 540), 1110, d.Between(620, 660));
        floor.Put(new EngineHoist(), 880, 1040, 320);
        floor.Put(new RadialEngine(), 120, 1060, 230);
        floor.Put(new HangarStepladder(), 760, 960, 200);
        floor.Put(new AirfieldFuelDrums(), 990, 900, 130);
        floor.Put(new SparePropeller(), 990, 1130, 200);
        floor.Put(new AirfieldHamper(), 260, 1150, 130);
        floor.Put(new AirfieldFuelPump(), 40, 1150, 200);
        front.Put(new AirfieldMechanic(), d.Between(200, 240), 1320, 300);
        front.Put(new AirfieldMechanic(oilCan: true), 720, 1330, 280, flip: true);
        front.Put(new AirfieldDog(trotting: true), 440, 1320, 180);
        front.Put(new FuelJerrycans(), 900, 1330, 170);
        front.Put(new AirFreightCrates(), 570, 1320, 170);
        front.Put(new MechanicsToolChest(), 1000, 1250, 150);
        front.Put(new AirfieldPilot(2), 340, 1250, 240);
        front.Put(new Cat(), 60, 1300, 110);
        front.Put(new PressCamera(), 1000, 1340, 200);
        front.Put(new AirmailSacks(), 320, 1340, 150);
        front.Put(new Stroller(child: true), 840, 1250, 180);
        // Depth is expressed by hand through the size argument. This pilot stands far back at y
        // 930 with size 190, while the one on the front layer at y 1250 has 240. A figure moved up
        // or down the floor needs its size changed to suit.
        floor.Put(new AirfieldPilot(0), 620, 930, 190);
    }

    /// <summary>The air show: stunt planes loop and roll in coloured smoke above the grandstand while parachutists drift down.</summary>
    private static void AirShow(Scene s)
    {
        // The horizon is low, between 860 and 900, to leave most of the picture to the flying. The
        // sky pieces have fixed heights, and the lowest of them, the autogyro, is at y 820, so
        // even the highest horizon of 860 stays 40 beneath that point. Raising the horizon range
        // would bring the crowd's ground up into the display.
        var d = s.Dice;
        var horizon = d.Between(860, 900);
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon + 10, horizon - 20, 12), haze: 0.35f);
        var stand = s.Meadow(s.Slope(horizon + 90, horizon + 70, 10), haze: 0.1f);
        var crowd = s.Meadow(Below(-40, 1190, 400, 1170, 700, 1190, 1064, 1170));

        sky.Put(new SmokeRibbon(0), d.Between(420, 520), 420, 620).AsScenery();
        sky.Put(new SmokeRibbon(2), 820, 250, 300).AsScenery();
        sky.Put(new SmokeRibbon(1), 230, 700, 340).AsScenery();
        sky.Put(new LoopingPlane(), d.Between(560, 640), 300, 300).Turned(-40);
        sky.Put(new LoopingPlane(smoke: false), 200, 200, 200).Turned(30);
        sky.Put(new Triplane(), 820, 560, 240);
        sky.Put(new AirfieldMonoplane(flying: true), 380, 580, 220, flip: true).Turned(-20);
        // A turn of 150 degrees is 30 short of a half turn, so this biplane flies almost upside
        // down. Small tilts elsewhere only raise or lower the nose.
        sky.Put(new AirfieldBiplane(flying: true), 860, 90, 200).Turned(150);
        sky.Put(new ShowParachutist(), 120, 460, 180);
        sky.Put(new ShowParachutist(), 960, 720, 125);
        sky.Put(new HotAirBalloon(), 660, 720, 150);
        far.Columns(0, 1024).Row(80, 40, 10, new Tree(), new AirfieldHangar(), new Tree(), new Pine(), new AirfieldControlTower(), new Tree());
        stand.Put(new AirShowGrandstand(), d.Between(330, 400), horizon + 200, 580);
        stand.Put(new FieldKiosk(), 860, horizon + 150, 200);
        stand.Put(new AirfieldWindsock(), 1000, horizon + 120, 180);
        stand.Put(new AirfieldFuelPump(), 720, horizon + 120, 120);
        crowd.Put(new AirfieldMarshaller(), d.Between(820, 880), 1320, 250);
        crowd.Put(new Stroller(Carrying.Flag), 120, 1320, 240);
        crowd.Put(new Stroller(Carrying.Balloon, child: true), 300, 1330, 190);
        crowd.Put(new AirRaceTrophy(), 520, 1320, 160);
        crowd.Put(new AirfieldDog(), 660, 1330, 150);
        crowd.Put(new Deckchair(), 980, 1250, 150);
        crowd.Put(new AirfieldHamper(), 400, 1250, 150);
        crowd.Put(new Stroller(Carrying.Umbrella), 40, 1220, 200);
        crowd.Put(new PressCamera(), 740, 1260, 220);
        stand.Put(new SidecarMotorbike(), 520, horizon + 320, 190);
        stand.Put(new FireBuckets(), 700, horizon + 250, 120);
        crowd.Put(new Pigeon(), 240, 1220, 80);
        crowd.Put(new Cat(), 460, 1220, 100);
        crowd.Put(new Stroller(Carrying.Candyfloss, child: true), 960, 1340, 170);
        stand.Put(new FlagMast(), 40, horizon + 200, 260);
        stand.Put(new AirfieldCoach(), 820, horizon + 300, 260);
        stand.Put(new WeatherStation(), 990, horizon + 240, 150);
        stand.Put(new Motorcar(), 620, horizon + 120, 130);
        sky.Put(new AirfieldAirship(), 520, 120, 180);
        sky.Put(new Autogyro(flying: true), 330, 820, 130);
        sky.Put(new ShowParachutist(), 730, 560, 90);
        sky.Put(new Kite(), 60, 760, 100);
        stand.Put(new AirfieldPilot(1), 620, horizon + 260, 180);
        sky.Put(new Gull(), 940, 420, 80);
        sky.Scatter(2, 180, 160, new Cloud());
    }

    /// <summary>A flying boat moored at the jetty of a mountain lake at dawn, the boathouse open and the mail being carried aboard.</summary>
    private static void SeaplaneDock(Scene s)
    {
        // Three kinds of height meet in this scene. Shore and bank follow the horizon, the jetty
        // and front slope are fixed, and the moored flying boat gets its own draw between 930 and
        // 970. A piece should be measured the same way as the layer that carries it, or it will
        // drift off that layer as the horizon varies.
        var d = s.Dice;
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        s.Mountains(horizon + 10, d.Between(300, 360), snow: true);
        var shore = s.Meadow(s.Slope(horizon + 20, horizon - 10, 10), haze: 0.35f);
        // The box starts 10 below the horizon and is Scene.Height minus the horizon tall, so its
        // lower edge falls at Scene.Height plus 10. The water therefore covers the picture to the
        // bottom for every horizon, and the bank, jetty and front slope are laid over it
        // afterwards.
        var lake = s.Water(Box(0, horizon + 10, Scene.Width, Scene.Height - horizon));
        var bank = s.Meadow(Blob(-60, horizon + 60, 200, horizon + 40, 360, horizon + 90, 330, horizon + 200, 120, horizon + 240, -60, horizon + 260));
        // The four corners give a deck that climbs to the right and narrows with distance: it is
        // 70 deep at the left end, from 1060 to 1130, and 40 at the right, from 1000 to 1040. The
        // piles, plank lines and jetty pieces below are all worked out against these corners, so
        // none of them follows if the corners are changed.
        var jetty = s.Land(Poly(-20, 1060, 640, 1000, 660, 1040, -20, 1130));
        var p = jetty.Pen;
        // Eight piles stand 84 apart, each 70 long and 12 higher than the one before, to keep step
        // with the rising front edge of the deck. The first runs from y 1120 to 1190 at x 20, the
        // last from 1036 to 1106 at x 608. Their tops begin slightly inside the deck, about 5 at
        // the first pile and 11 at the last, so they must be stroked before the deck is filled
        // over them.
        p.Stroke(Many(8, i => Line(20 + i * 84, 1120 - i * 12, 20 + i * 84, 1190 - i * 12)), Bark, 14);
        // The fill reuses the jetty's own outline, so wood and walkable shape cannot disagree. The
        // plank lines are 42 apart; their upper ends rise by 4 a step and their lower ends by 6,
        // because the front edge of the deck is steeper than the back one. At step 0 a line runs
        // from 1070 to 1124, and at step 15 from 1010 to 1034, shrinking with the deck.
        p.Fill(jetty.Land.Outline, Wood).Lines(Many(16, i => Line(i * 42, 1070 - i * 4, i * 42 + 10, 1124 - i * 6)), Bark.Alpha(0.6f), 3).Shine(0.15f);
        var front = s.Meadow(Below(-40, 1250, 260, 1230, 520, 1300, 700, 1360));

        shore.Columns(0, 1024).Row(90, 10, 12, new Spruce(), new Pine(), new Chalet(), new Spruce(), new Pine(), new Tree(), new Spruce());
        bank.Put(new LakeBoathouse(), 170, horizon + 200, 300);
        bank.Put(new Spruce(), 300, horizon + 120, 200);
        lake.Put(new FlyingBoat(), d.Between(620, 700), d.Between(930, 970), d.Between(600, 640));
        lake.Put(new Floatplane(), 820, horizon + 110, 200, flip: true);
        lake.Put(new LakeDinghy(), 460, horizon + 230, 170);
        lake.Put(new Canoe(), 880, 1240, 240);
        lake.Put(new LeapingTrout(), 960, 1100, 130);
        lake.Put(new Dabbler(), 500, 1200, 110);
        lake.Put(new Rocks(inWater: true), 780, 1320, 140);
        lake.Put(new Reeds(), 990, 1000, 150);
        // Heights on the jetty have to follow its slant. At x 590 the deck lies between about 1004
        // and 1049, so 1010 is on the boards; the crates at x 120 need 1070, because there the
        // deck lies between about 1047 and 1112. Sliding a piece sideways without changing its y
        // can take it off the edge.
        jetty.Put(new LifebuoyPost(), 590, 1010, 190);
        jetty.Put(new AirmailSacks(), 430, 1040, 200);
        jetty.Put(new AirfieldPilot(1), 300, 1050, 250);
        jetty.Put(new AirFreightCrates(), 120, 1070, 190);
        jetty.Put(new AirfieldFuelDrums(), 520, 1020, 120);
        jetty.Put(new StandingGull(), 650, 1000, 80);
        jetty.Put(new FlagMast(), 40, 1080, 240);
        jetty.Put(new BaggageCart(), 220, 1050, 160);
        bank.Put(new WirelessHut(), 40, horizon + 120, 150);
        front.Put(new AirfieldMechanic(oilCan: true), d.Between(140, 200), 1330, 260);
        front.Put(new AirfieldDog(), 400, 1330, 170);
        front.Put(new AviatorTrunk(), 560, 1340, 150);
        front.Put(new Reeds(rushes: false), 30, 1250, 160);
        front.Put(new FuelJerrycans(), 290, 1270, 130);
        front.Put(new Angler(), 660, 1340, 200);
        // The same type serves for the moored boat and this one in the air, and the flying
        // argument tells them apart. Leave it out and the craft appears in its moored form up in
        // the sky.
        sky.Put(new FlyingBoat(flying: true), d.Between(260, 380), d.Between(200, 260), 260).Turned(-6);
        sky.Put(new Gull(), 760, 160, 110);
        sky.Put(new SoaringEagle(), 880, 330, 150);
        sky.Scatter(3, 200, 170, new Cloud());
        // Rocks need inWater set when they go on the lake; the plain form is the one used on land
        // in the other scenes. The band for this filler, 60 to 300 below the horizon, follows the
        // horizon because the lake's far edge does.
        lake.Rows(horizon + 60, horizon + 300).Scatter(3, 90, 120, new Dabbler(), new Rocks(inWater: true));
    }

    /// <summary>From the lane on the hill, the mail plane passes low over the patchwork of fields towards the evening.</summary>
    private static void MailRun(Scene s)
    {
        // The fields are placed from the horizon, but the hill in front has a fixed edge, so the
        // visible depth of the fields changes with the draw. The tractor at x 660 lands between
        // 1080 and 1120, while the hill's edge there is close to 1210, which leaves it in view.
        // Check new field pieces against the lowest horizon, 700, for then they come nearest to
        // the hill.
        var d = s.Dice;
        var horizon = d.Between(660, 700);
        var sky = s.Sky(horizon);
        s.Meadow(s.Slope(horizon + 10, horizon - 30, 20), haze: 0.5f);
        var quilt = s.FieldQuilt(horizon + 20, haze: 0.1f);
        var hill = s.Meadow(Below(-40, 1120, 300, 1150, 640, 1210, 1064, 1260));
        // The lane is a chain of points, each with an x, a y and a breadth. The breadth grows from
        // 40 to 70 to 100 on the way down, which brings the lane towards the viewer. Its colour is
        // mixed from the palette's sand, so it changes with the light.
        hill.Trail(Uplands.Winding(700, 1160, 40, 620, 1260, 70, 700, 1400, 100), s.Palette.Sand.Mix(Wood, 0.3f));

        // The tilt is drawn around -4, so the main plane does not hang at the same angle in every
        // picture. Its place and size are drawn too, while the smaller aircraft around it are
        // fixed.
        sky.Put(new MailPlane(), d.Between(480, 560), d.Between(440, 500), d.Between(620, 660)).Turned(d.Near(-4, 3));
        sky.Put(new AirfieldMonoplane(flying: true), 860, 200, 200, flip: true);
        sky.Put(new HotAirBalloon(), 140, 170, 160);
        sky.Put(new Kite(), 170, horizon - 120, 140);
        sky.Put(new FlyingCrane(), 840, horizon - 110, 150);
        sky.Scatter(3, 220, 180, new Cloud());
        quilt.Columns(0, 1024).Rows(horizon + 40, horizon + 160).Scatter(6, 70, 90, new Cottage(), new Tree(), new Cypress());
        quilt.Put(new Cottage(), 300, horizon + 250, 130);
        quilt.Put(new OnionChapel(), 760, horizon + 220, 170);
        quilt.Put(new Tree(), 900, horizon + 330, 150);
        quilt.Put(new DairyCow(), 520, horizon + 330, 110);
        quilt.Put(new StripHayBales(), 140, horizon + 380, 140);
        quilt.Put(new Tractor(), 660, horizon + 420, 170);
        quilt.Put(new Tree(), 60, horizon + 230, 120);
        quilt.Put(new Scarecrow(), 380, horizon + 420, 150);
        hill.Put(new AirmailBox(), d.Between(780, 840), 1290, 270);
        hill.Put(new AirmailSacks(), 500, 1290, 230);
        hill.Put(new Stroller(Carrying.Suitcase), 200, 1320, 260);
        hill.Put(new Stroller(Carrying.Flag, child: true), 360, 1330, 200);
        hill.Put(new AirfieldDog(trotting: true), 640, 1330, 170);
        hill.Put(new Fingerpost(), 980, 1260, 200);
        hill.Put(new Flowers(), 60, 1250, 130);
        hill.Put(new Bush(), 940, 1340, 150);
        hill.Put(new Songbird(), 560, 1200, 90);
        hill.Put(new Roadster(), 90, 1340, 170);
        hill.Put(new AirfieldHamper(), 700, 1240, 130);
        hill.Put(new Tree(), 20, 1200, 320);
        hill.Put(new Cat(), 420, 1230, 100);
        hill.Put(new Rocks(), 900, 1200, 110);
        hill.Put(new Pigeon(), 260, 1200, 80);
        hill.Put(new CampStove(), 880, 1200, 120);
        sky.Put(new AirfieldBiplane(flying: true), 250, 330, 160, flip: true);
        sky.Put(new Gull(), 620, 140, 90);
        quilt.Put(new AirfieldBarrow(), 240, horizon + 480, 130);
    }

    /// <summary>After dark on the field: the runway lamps lit in their rows, the beacon turning and the night mail coming in to land.</summary>
    private static void NightField(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(620, 660);
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon + 10, horizon - 20, 14), haze: 0.4f);
        var field = s.Meadow(s.Slope(horizon + 40, horizon + 30, 8), haze: 0.1f);
        // Both ends of the runway are kept in variables because the lamps further down repeat its
        // geometry. Drawing new numbers there would give lamps that do not line up with the
        // tarmac.
        var (farX, nearX) = (d.Between(500, 560), d.Between(560, 640));
        // The far end is at horizon plus 50 with a half breadth of 24, the near end at y 1400 with
        // 340. The lamp loop repeats these figures as 50, 1400, 24 and 316, the last being 340
        // minus 24. Any change here has to be made there as well.
        field.Runway(farX, horizon + 50, 24, nearX, 1400, 340);
        var front = s.Front();

        far.Columns(0, 1024).Row(90, 40, 12, new Tree(), new Pine(), new Cottage(), new Tree(), new Pine());
        field.Put(new AirfieldControlTower(), d.Between(150, 200), horizon + 300, 460);
        field.Put(new AirfieldHangar(), 860, horizon + 160, 320);
        field.Put(new AirfieldBeacon(), 360, horizon + 120, 260);
        field.Put(new FuelBowser(), 880, horizon + 330, 240, flip: true);
        field.Put(new AirfieldMonoplane(), 700, horizon + 200, 180);
        field.Put(new AirfieldWindsock(), 1000, horizon + 80, 150);
        // Each entry gives a share t of the way from the far end to the near end, the size of the
        // left lamp and its kind. The steps between shares widen, 0.18, 0.25 and 0.3, and the
        // sizes grow from 70 to 200, so evenly spaced lamps appear to come closer.
        foreach (var (t, size, kind) in new[] { (0.12f, 70f, 2), (0.3f, 100f, 0), (0.55f, 140f, 1), (0.85f, 200f, 0) })
        {
            // Height, middle and half breadth are straight-line blends between the runway's two
            // ends. With a horizon of 640, farX 530 and nearX 600, a share of 0.12 gives y 775.2,
            // x 538.4 and half 61.92. The lamps then go 20 outside the edges, at about 456 and
            // 620. At a share of 1 the sums give exactly the near end: 1400, nearX and 340.
            var y = horizon + 50 + (1400 - horizon - 50) * t;
            var x = farX + (nearX - farX) * t;
            var half = 24 + 316 * t;
            field.Put(new RunwayLamp(kind), x - half - 20, y, size);
            // The right lamp takes the next kind, and the remainder by 3 brings kind 2 back to 0,
            // so the two lamps of a pair always differ: the first pair is 2 and 0, the third 1 and
            // 2. It is also 0.7 of the left one's size, 49 beside 70 in the farthest pair.
            field.Put(new RunwayLamp((kind + 1) % 3), x + half + 20, y, size * 0.7f);
        }

        field.Put(new AirfieldFuelDrums(), 330, horizon + 380, 140);
        field.Put(new FieldKiosk(), 1000, horizon + 260, 160);
        front.Put(new AirfieldMarshaller(), d.Between(380, 440), 1310, 290);
        front.Put(new AirfieldSearchlight(), 900, 1320, 280);
        front.Put(new AirfieldPilot(1), 140, 1330, 270);
        front.Put(new AirmailSacks(), 690, 1330, 200);
        front.Put(new AirfieldDog(), 270, 1340, 150);
        front.Put(new AviatorTrunk(), 40, 1250, 140);
        front.Put(new FuelJerrycans(), 560, 1250, 120);
        field.Put(new WirelessHut(), 60, horizon + 160, 200);
        field.Put(new WeatherStation(), 440, horizon + 230, 150);
        field.Put(new BoardingSteps(), 780, horizon + 420, 170);
        field.Put(new BaggageCart(), 300, horizon + 500, 180);
        field.Put(new FlagMast(), 980, horizon + 560, 220);
        field.Put(new Autogyro(), 620, horizon + 110, 110);
        front.Put(new Cat(), 800, 1230, 110);
        field.Put(new FireBuckets(), 240, horizon + 330, 130);
        front.Put(new AirfieldMechanic(oilCan: true), 1000, 1180, 190, flip: true);
        // The height follows the horizon, which keeps the plane 200 above it at every draw. About
        // three times in ten it is mirrored and comes in from the other side.
        sky.Put(new MailPlane(), d.Between(620, 720), horizon - 200, 400, flip: d.Chance(0.3f)).Turned(6);
        sky.Put(new AirfieldAirship(), 820, 190, 260);
        sky.Put(new AirfieldBiplane(flying: true), 500, 100, 180, flip: true);
        sky.Scatter(2, 200, 170, new Cloud());
    }

    /// <summary>On the ridge of the gliding club the long-winged gliders wait their turn at the winch, while others soar on the updraught.</summary>
    private static void GlidingClub(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(860, 900);
        var sky = s.Sky(horizon);
        var vale = s.Patchwork(horizon);
        // The ridge has fixed points and climbs from y 1060 at the left to 660 at the right, well
        // above the horizon of 860 to 900. Its pieces therefore use plain heights that climb with
        // it: the trailer at x 270 is put at 1000, and the winch at x 900 at 730, where the edge
        // is near 682.
        var ridge = s.Meadow(Below(-40, 1060, 260, 940, 520, 800, 760, 700, 1064, 660));
        var front = s.Meadow(Below(-40, 1230, 400, 1210, 800, 1250, 1064, 1230));

        sky.Put(new AirfieldGlider(), d.Between(640, 680), d.Between(280, 310), d.Between(560, 600)).Turned(d.Near(-8, 4));
        sky.Put(new AirfieldGlider(), 250, 140, 300).Turned(12);
        sky.Put(new AirfieldGlider(), 140, 620, 190).Turned(-16);
        sky.Put(new AirfieldBiplane(flying: true), 820, 560, 200, flip: true);
        sky.Put(new SoaringHawk(), 920, 110, 130);
        sky.Put(new Kite(), 600, 620, 120);
        sky.Scatter(3, 220, 180, new Cloud());
        // Gliders work the other way round from the powered planes. The biplane and monoplane
        // stand on the ground unless flying is set, but the glider is in the air unless soaring is
        // set to false. This one is parked, so it needs the argument.
        ridge.Put(new AirfieldGlider(soaring: false), d.Between(560, 640), 880, 460);
        ridge.Put(new WinchTruck(), 900, 730, 280);
        ridge.Put(new GliderTrailer(), 270, 1000, 380);
        ridge.Put(new FieldKiosk(), 760, 760, 190);
        ridge.Put(new AirfieldWindsock(), 1000, 690, 200);
        ridge.Put(new AirfieldPilot(0), 420, 960, 200);
        ridge.Put(new AirfieldMechanic(), 860, 900, 200, flip: true);
        ridge.Put(new Rocks(), 100, 1080, 110);
        ridge.Put(new Bush(), 620, 820, 110);
        ridge.Put(new StripHayBales(), 980, 980, 140);
        front.Put(new AirfieldHamper(), d.Between(540, 620), 1320, 230);
        front.Put(new Stroller(Carrying.Basket), 180, 1320, 260);
        front.Put(new AirfieldDog(trotting: true), 380, 1330, 170);
        front.Put(new Deckchair(), 860, 1320, 200);
        front.Put(new Flowers(), 60, 1330, 120);
        front.Put(new Songbird(), 720, 1330, 90);
        front.Put(new AviatorTrunk(), 990, 1260, 130);
        front.Put(new Rocks(), 470, 1240, 100);
        front.Put(new CampStove(), 720, 1250, 130);
        ridge.Put(new WeatherStation(), 560, 760, 150);
        ridge.Put(new FlagMast(), 40, 1020, 220);
        front.Put(new Stroller(), 300, 1250, 200, flip: true);
        ridge.Put(new AirfieldBarrow(), 300, 1000, 130);
        ridge.Put(new SidecarMotorbike(), 720, 1000, 220);
        ridge.Rows(760, 1100).Scatter(4, 90, 120, new Flowers(), new Bush(), new Rocks());
    }

    /// <summary>The airship rides at its mooring mast above the field while passengers and their trunks wait to go up.</summary>
    private static void MooringField(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(900, 940);
        var sky = s.Sky(horizon);
        var town = s.Meadow(s.Slope(horizon + 10, horizon - 20, 10), haze: 0.4f);
        var field = s.Meadow(s.Slope(horizon + 50, horizon + 40, 10));
        var front = s.Meadow(Below(-40, 1230, 300, 1220, 700, 1250, 1064, 1220));

        town.Columns(0, 1024).Row(90, 4, 10, new Cottage(), new Tree(), new ClockTower(), new Cottage(), new Tree(), new Cottage(), new Pine());
        // The mast's x is drawn once and kept, because the airship's place is reckoned from it in
        // the sky layer. Two separate draws could leave the ship adrift from its mast by up to 60.
        var mastX = d.Between(760, 820);
        field.Put(new MooringMast(), mastX, horizon + 140, 620);
        // The ship sits 320 to the left of the mast and 400 above the horizon, so a mast at 790
        // puts it at 470. The 320 is close to half of its size of 660, which brings its end to the
        // mast; alter the size and the offset together. The height follows the horizon just as the
        // mast's foot does.
        sky.Put(new AirfieldAirship(), mastX - 320, horizon - 400, 660);
        sky.Put(new AirfieldBiplane(flying: true), 220, 130, 200);
        sky.Put(new AirfieldAirship(), 860, 120, 200, flip: true);
        sky.Put(new Gull(), 600, 160, 90);
        sky.Scatter(3, 200, 170, new Cloud());
        field.Put(new FuelBowser(), 340, horizon + 160, 240);
        field.Put(new FieldKiosk(), 120, horizon + 120, 190);
        field.Put(new AerodromeSign(), 560, horizon + 110, 150);
        field.Put(new AirfieldWindsock(), 990, horizon + 120, 170);
        front.Put(new Stroller(Carrying.Suitcase), d.Between(160, 220), 1320, 270);
        front.Put(new Stroller(Carrying.Umbrella), 470, 1320, 260, flip: true);
        front.Put(new AviatorTrunk(), 330, 1330, 180);
        front.Put(new AirfieldDog(), 620, 1340, 150);
        front.Put(new Stroller(Carrying.Balloon, child: true), 980, 1320, 200);
        front.Put(new AirFreightCrates(), 40, 1250, 140);
        field.Put(new AirfieldMechanic(), 660, horizon + 180, 170);
        field.Put(new AirmailSacks(), 900, horizon + 220, 140);
        field.Put(new BoardingSteps(), d.Between(600, 640), horizon + 140, 200);
        field.Put(new AirfieldCoach(), 200, horizon + 250, 280);
        field.Put(new FlagMast(), 470, horizon + 160, 220);
        field.Put(new WeatherStation(), 1000, horizon + 250, 140);
        field.Put(new AirfieldMarshaller(), 540, horizon + 240, 180);
        front.Put(new BaggageCart(), 760, 1320, 230);
        front.Put(new PressCamera(), 40, 1340, 200);
        front.Put(new AirfieldPilot(1), 880, 1230, 220);
        front.Put(new Pigeon(), 400, 1240, 80);
        front.Put(new Flowers(), 960, 1340, 110);
        field.Put(new FireBuckets(), 60, horizon + 210, 120);
        sky.Put(new Kite(), 70, 720, 120);
        sky.Put(new AirfieldBiplane(flying: true, banner: true), 700, 260, 260, flip: true);
    }

    /// <summary>A stop of the desert air rally: the monoplane refuelled beside the striped tent, camels and a rally car among the dunes.</summary>
    private static void DesertRally(Scene s)
    {
        // All the dune pieces are measured from the horizon, and the deepest of them are 520 below
        // it. At the lowest horizon, 620, that is y 1140, still above the front sand, whose
        // highest given point is 1150. A larger offset would start to sink pieces behind the front
        // layer.
        var d = s.Dice;
        var horizon = d.Between(580, 620);
        var sky = s.Sky(horizon);
        // The three sand layers share one palette colour and get brighter as they come nearer:
        // darker by 0.1 here, plain in the middle, lighter by 0.05 in front. Haze falls from 0.4
        // to 0.15 to none over the same steps. Both together separate the layers, and the whole
        // desert follows the light that is in use.
        var far = s.Ground(s.Slope(horizon + 10, horizon - 30, 20), s.Palette.Sand.Darker(0.1f), haze: 0.4f);
        var dunes = s.Ground(s.Slope(horizon + 80, horizon + 40, 40), s.Palette.Sand, haze: 0.15f);
        var front = s.Ground(Below(-40, 1180, 300, 1150, 640, 1190, 1064, 1160), s.Palette.Sand.Lighter(0.05f));

        far.Put(new Butte(), 170, horizon + 10, 300);
        far.Put(new Butte(), 860, horizon + 20, 200);
        // The oasis is limited to x 400 to 700 so that it fills the gap between the two buttes,
        // which are at 170 and 860.
        far.Columns(400, 700).Row(90, 10, 10, new DatePalm(), new DatePalm(), new NomadTent());
        dunes.Put(new RallyTent(), d.Between(700, 780), horizon + 300, 420);
        dunes.Put(new AirfieldMonoplane(), d.Between(300, 380), horizon + 500, d.Between(580, 620));
        dunes.Put(new DatePalm(), 960, horizon + 260, 380);
        dunes.Put(new Camel(ridden: true), 130, horizon + 250, 280);
        dunes.Put(new DesertRallyCar(), 860, horizon + 520, 280, flip: true);
        dunes.Put(new AirfieldFuelDrums(), 620, horizon + 430, 150);
        dunes.Put(new AirfieldWindsock(), 520, horizon + 160, 170);
        dunes.Put(new Agave(), 60, horizon + 420, 130);
        dunes.Put(new WaterJar(), 560, horizon + 320, 110);
        front.Put(new AirfieldPilot(2), d.Between(580, 640), 1320, 280);
        front.Put(new Camel(), 170, 1320, 300, flip: true);
        front.Put(new AirfieldMechanic(oilCan: true), 850, 1330, 260, flip: true);
        front.Put(new FuelJerrycans(), 390, 1330, 160);
        front.Put(new AirRaceTrophy(), 990, 1270, 150);
        front.Put(new Fennec(), 480, 1250, 110);
        front.Put(new WovenRug(), 720, 1220, 160);
        front.Put(new BarrelCactus(), 30, 1240, 110);
        front.Put(new CollaredLizard(), 300, 1240, 100);
        front.Put(new AviatorTrunk(), 740, 1340, 130);
        dunes.Put(new WirelessHut(), 420, horizon + 160, 190);
        dunes.Put(new FlagMast(), 1000, horizon + 520, 220);
        front.Put(new CampStove(), 560, 1220, 120);
        dunes.Put(new SidecarMotorbike(), 250, horizon + 340, 200);
        sky.Put(new AirfieldBiplane(flying: true), d.Between(620, 760), d.Between(200, 260), 280, flip: true);
        sky.Put(new Triplane(), 220, 200, 170);
        sky.Put(new SoaringHawk(), 470, 120, 110);
        sky.Scatter(2, 200, 170, new Cloud());
        dunes.Rows(horizon + 120, 1120).Scatter(4, 90, 120, new PricklyPear(), new Rocks(), new Roadrunner());
    }

    /// <summary>The mountain rescue hut on its high meadow, an autogyro landed beside it and a ski-plane over the glacier.</summary>
    private static void MountainRescue(Scene s)
    {
        // The ground has no fixed front layer. Alp, meadow and every piece on them are measured
        // from the horizon, so the whole mountainside moves as one, and the foreground is simply
        // the meadow pieces with offsets of about 700 and more, at y 1260 to 1360.
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        // The range starts 60 below the horizon, which puts its foot behind the alp laid next. The
        // alp's edge runs from 140 below the horizon at the left up to 30 below at the right.
        s.Mountains(horizon + 60, d.Between(420, 480), haze: 0.3f, snow: true);
        var alp = s.Meadow(Below(-40, horizon + 140, 300, horizon + 90, 620, horizon + 60, 1064, horizon + 30), haze: 0.15f);
        var meadow = s.Meadow(Below(-40, horizon + 260, 400, horizon + 230, 800, horizon + 280, 1064, horizon + 300));

        alp.Columns(0, 1024).Row(100, 30, 12, new Spruce(), new Chalet(), new Spruce(), new Spruce(), new OnionChapel(), new Spruce());
        meadow.Put(new RescueHut(), d.Between(720, 800), horizon + 420, d.Between(460, 500));
        meadow.Put(new Autogyro(), d.Between(280, 340), horizon + 640, 540);
        meadow.Put(new Spruce(), 40, horizon + 420, 360);
        meadow.Put(new AirfieldWindsock(), 520, horizon + 330, 200);
        meadow.Put(new Fingerpost(), 990, horizon + 470, 190);
        meadow.Put(new Ibex(), 160, horizon + 320, 150);
        meadow.Put(new Marmot(), 470, horizon + 450, 110);
        meadow.Put(new AirFreightCrates(), 560, horizon + 420, 140);
        meadow.Put(new DairyCow(), 980, horizon + 330, 140).AsScenery();
        meadow.Put(new AirfieldMechanic(), 640, horizon + 700, 260, flip: true);
        meadow.Put(new AirfieldPilot(0), 110, horizon + 720, 270);
        meadow.Put(new RescueStBernard(), 860, horizon + 720, 260, flip: true);
        meadow.Put(new AirmailSacks(), 440, horizon + 730, 180);
        meadow.Put(new Mountaineer(), 960, horizon + 600, 230, flip: true);
        meadow.Put(new FuelJerrycans(), 760, horizon + 620, 120);
        meadow.Put(new Rocks(), 340, horizon + 760, 130);
        meadow.Put(new Flowers(), 990, horizon + 760, 120);
        meadow.Put(new CampStove(), 520, horizon + 760, 130);
        meadow.Put(new WeatherStation(), 400, horizon + 300, 150);
        meadow.Put(new AirfieldHamper(), 760, horizon + 760, 130);
        meadow.Put(new RescueStretcher(), 600, horizon + 580, 230);
        meadow.Put(new Stroller(Carrying.Basket), 1000, horizon + 430, 170, flip: true);
        meadow.Put(new SkisUpright(), 430, horizon + 420, 180);
        meadow.Put(new AirfieldBarrow(), 220, horizon + 470, 140);
        sky.Put(new HotAirBalloon(), 120, 330, 170);
        sky.Put(new FlyingCrane(), 720, 380, 130);
        // The skis argument has to be given for each plane that should wear them, and it combines
        // with flying. The height here is drawn without regard to the horizon, and its lower limit
        // of 240 is far above the highest horizon of 560.
        sky.Put(new AirfieldMonoplane(flying: true, skis: true), d.Between(560, 680), d.Between(180, 240), 300, flip: true).Turned(-6);
        sky.Put(new SoaringEagle(), 220, 200, 180);
        sky.Put(new AirfieldGlider(), 900, 360, 200).Turned(10);
        sky.Scatter(2, 200, 170, new Cloud());
        meadow.Rows(horizon + 300, 1300).Scatter(5, 90, 130, new Flowers(), new Rocks(), new Bush(), new Marmot());
    }

    /// <summary>Evening on the flying club's terrace: tea at the tables while a biplane takes off past the control tower.</summary>
    private static void ClubTerrace(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(560, 600);
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon + 10, horizon - 20, 14), haze: 0.4f);
        var field = s.Meadow(s.Slope(horizon + 40, horizon + 30, 8), haze: 0.1f);
        // The strip ends at y 1060, the same height at which the terrace boards begin on the next
        // line, so the grass runs right up to the terrace. Move the two numbers together.
        field.MownStrip(d.Between(600, 700), horizon + 60, 30, d.Between(820, 900), 1060, 260);
        var terrace = s.Boards(1060, Wood.Lighter(0.1f));
        // Eighteen posts, 60 apart, cover x 0 to 1020. They run from y 1000 to 1064, which takes
        // their feet 4 past the edge of the boards at 1060, so no gap shows below them.
        terrace.Pen.Stroke(Many(18, i => Line(i * 60, 1000, i * 60, 1064)), Cream, 8);
        // The rail goes on after the posts and covers their tops: it spans y 990 to 1006, and the
        // posts start at 1000. It also runs from x -10 to 1034, past the ends of the row of posts,
        // so that it seems to carry on outside the picture.
        terrace.Pen.Fill(Box(-10, 990, 1044, 16, 6), Cream).Shade(0.2f);
        var tables = s.Front();

        far.Columns(0, 1024).Row(90, 40, 12, new Tree(), new Pine(), new Tree(), new Cottage(), new Tree());
        field.Put(new AirfieldControlTower(), d.Between(500, 560), horizon + 360, d.Between(460, 500));
        field.Put(new AirfieldHangar(), 170, horizon + 170, 320);
        field.Put(new AirfieldWindsock(), 900, horizon + 140, 180);
        field.Put(new AirfieldMonoplane(), 820, horizon + 300, 220, flip: true);
        field.Put(new FuelBowser(), 300, horizon + 290, 190);
        sky.Put(new AirfieldBiplane(flying: true), d.Between(640, 760), horizon - 160, 360).Turned(-14);
        sky.Put(new Autogyro(flying: true), 300, 180, 180);
        sky.Put(new AirfieldAirship(), 820, 140, 220, flip: true);
        sky.Scatter(3, 200, 170, new Cloud());
        // Pieces on the near side of the rail go on this layer at y 1080 or more, below the edge
        // of the boards at 1060. The airfield pieces stop at 420 below the horizon, which is at
        // most 1020, so they stay on the far side.
        tables.Put(new CafeTable(), d.Between(220, 300), 1240, 300);
        tables.Put(new CafeTable(), 760, 1160, 200);
        tables.Put(new Deckchair(), 930, 1320, 260, flip: true);
        tables.Put(new AirfieldPilot(1), 520, 1320, 290);
        tables.Put(new Stroller(Carrying.Umbrella), 80, 1330, 270);
        tables.Put(new AirfieldDog(), 380, 1330, 160);
        tables.Put(new FlowerUrn(), 1000, 1140, 170);
        tables.Put(new AirRaceTrophy(), 640, 1200, 130);
        tables.Put(new Cat(), 160, 1100, 110);
        tables.Put(new AviatorTrunk(), 700, 1340, 150);
        tables.Put(new Pigeon(), 860, 1080, 90);
        tables.Put(new AirfieldHamper(), 360, 1130, 140);
        tables.Put(new PressCamera(), 1000, 1330, 220);
        tables.Put(new Stroller(Carrying.Candyfloss, child: true), 640, 1330, 200);
        tables.Put(new FlowerUrn(), 40, 1110, 120);
        tables.Put(new Songbird(), 520, 1080, 80);
        field.Put(new WeatherStation(), 1000, horizon + 230, 150);
        field.Put(new FlagMast(), 740, horizon + 190, 220);
        field.Put(new AirfieldMarshaller(), 700, horizon + 380, 170);
        field.Put(new AirfieldFuelDrums(), 110, horizon + 380, 130);
        field.Put(new WirelessHut(), 400, horizon + 120, 150);
        field.Put(new SidecarMotorbike(), 900, horizon + 420, 180, flip: true);
        field.Put(new FireBuckets(), 640, horizon + 250, 110);
        sky.Put(new Triplane(), 140, 360, 150);
        sky.Put(new Kite(), 980, 380, 110);
    }

    /// <summary>A polar expedition's camp under the northern lights: the ski-plane staked down, the tents lit and the huskies settling.</summary>
    private static void PolarCamp(Scene s)
    {
        // Everything in the camp is measured from the horizon, the foreground included; the
        // nearest pieces are up to 700 below it, which is y 1340 to 1380. A piece added with a
        // plain height would shift against its neighbours by up to 40 from one picture to the
        // next.
        var d = s.Dice;
        var horizon = d.Between(640, 680);
        var sky = s.Sky(horizon);
        // The lights are painted on the sky's own pen, before the mountains are laid. Their lower
        // limit, 260 above the horizon, clears the peaks: the range starts 30 below the horizon
        // and is at most 260 tall, so it tops out 230 above it, 30 short of the lights. Raise the
        // mountains and this margin goes.
        sky.Pen.Aurora(120, horizon - 260);
        s.Mountains(horizon + 30, d.Between(200, 260), haze: 0.35f, snow: true);
        var ice = s.Drifts(s.Slope(horizon + 20, horizon, 10), haze: 0.2f);
        var camp = s.Drifts(Below(-40, horizon + 120, 400, horizon + 90, 800, horizon + 110, 1064, horizon + 80));

        camp.Put(new AirfieldMonoplane(skis: true), d.Between(460, 540), horizon + 380, d.Between(600, 640));
        camp.Put(new ExpeditionTent(), 860, horizon + 230, 300);
        camp.Put(new ExpeditionTent(), 160, horizon + 190, 200);
        camp.Put(new ExpeditionTent(), 620, horizon + 130, 130);
        camp.Put(new CargoSledge(), 760, horizon + 560, 320, flip: true);
        camp.Put(new PolarHusky(), 200, horizon + 600, 230);
        camp.Put(new PolarHusky(lying: true), 420, horizon + 640, 200);
        camp.Put(new PolarHusky(), 980, horizon + 640, 160, flip: true);
        camp.Put(new AirfieldPilot(0), 90, horizon + 480, 250);
        camp.Put(new AirfieldMechanic(), 870, horizon + 430, 220, flip: true);
        camp.Put(new AirfieldFuelDrums(), 320, horizon + 320, 150);
        camp.Put(new RunwayLamp(), 40, horizon + 250, 130);
        camp.Put(new AirfieldWindsock(), 400, horizon + 170, 170);
        camp.Put(new AirFreightCrates(), 660, horizon + 660, 160);
        camp.Put(new FuelJerrycans(), 1000, horizon + 330, 110);
        camp.Put(new AirmailSacks(), 580, horizon + 300, 120);
        camp.Put(new AviatorTrunk(), 300, horizon + 680, 130);
        camp.Put(new AerodromeSign(), 760, horizon + 190, 130);
        camp.Put(new PolarIgloo(), 280, horizon + 130, 200);
        camp.Put(new CampStove(), 540, horizon + 560, 140);
        camp.Put(new WirelessHut(), 1000, horizon + 120, 200);
        camp.Put(new FlagMast(), 120, horizon + 330, 220);
        camp.Put(new WeatherStation(), 720, horizon + 100, 140);
        camp.Put(new EngineHoist(), 870, horizon + 480, 230);
        camp.Put(new RadialEngine(), 1000, horizon + 560, 140);
        camp.Put(new SparePropeller(), 40, horizon + 620, 160);
        camp.Put(new MechanicsToolChest(), 150, horizon + 680, 120);
        camp.Put(new Spruce(snowy: true), 480, horizon + 100, 130);
        camp.Put(new SkisUpright(), 340, horizon + 420, 200);
        camp.Put(new CargoSledge(), 200, horizon + 110, 180);
        camp.Put(new CampPenguin(), 1000, horizon + 480, 160);
        camp.Put(new CampPenguin(peering: true), 960, horizon + 200, 100);
        camp.Put(new Mountaineer(), 740, horizon + 400, 210, flip: true);
        sky.Put(new AirfieldBiplane(flying: true), 240, horizon - 220, 200, flip: true);
        sky.Put(new AirfieldMonoplane(flying: true, skis: true), 860, horizon - 300, 160, flip: true);
        // The snow on the trees is asked for tree by tree and does not come from the snowy ground,
        // so a new tree in this scene needs snowy set as well. The row stands on the ice behind
        // the camp layer.
        ice.Columns(0, 1024).Row(70, 120, 10, new Spruce(snowy: true), new Pine(snowy: true), new Spruce(snowy: true));
        sky.Put(new AirfieldAirship(), d.Between(680, 800), 140, 240, flip: true);
        sky.Put(new FlyingCrane(), 200, 250, 120);
        sky.Put(new ShowParachutist(), 640, horizon - 260, 150);
        camp.Put(new RescueStretcher(), 560, horizon + 700, 200);
        camp.Put(new RunwayLamp(1), 1000, horizon + 160, 90);
        camp.Put(new PressCamera(), 430, horizon + 330, 170);
        camp.Put(new Puffin(), 300, horizon + 560, 100);
        sky.Put(new Autogyro(flying: true), 860, horizon - 200, 140);
    }
}
