/*
 * Supplies one tropical theme: a list of recoloured light palettes and thirteen static routines
 * that each paint a whole picture onto the Scene they are given. A routine works from back to
 * front, making sky, far peaks, water and ground as regions, then putting items on those regions
 * by x, y and size, where a larger y is lower in the picture and so nearer. The routines hold no
 * state between them; what varies comes from the scene's Dice and Palette. Six end in Finish,
 * which dresses beach, sea and sky, two call FillSky alone, and the other five place and scatter
 * their own sky items.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class TropicalIsland : Theme
{
    public override int Rank => 12;

    /// <summary>
    /// Each entry copies a shared preset through a with expression, so the preset itself stays
    /// unchanged for its other users. A colour that is not named keeps the preset's value: Dusk
    /// replaces Shallows and Light but keeps its own Deeps and Sand. Shallows is replaced in all
    /// seven, since the colour of the water marks this theme most. The list is built once per
    /// instance.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Noon with { Shallows = 0x4FE6D6, Deeps = 0x0C9AC0, Sand = 0xFCE3AE },
        Palettes.Sunset with { Zenith = 0x7A4FB0, Sky = 0xF5788F, Glow = 0xFFC266, Shallows = 0x4FCFC8 },
        Palettes.Morning with { Shallows = 0x7CEBD0, Deeps = 0x10A0B0, Sand = 0xFCE3AE },
        Palettes.Night with { Light = 0xD4DCFA, Shallows = 0x2FA8BC, Deeps = 0x143A7A },
        Palettes.Golden with { Zenith = 0xF08A62, Shallows = 0x5FD6C0, Deeps = 0x0F86A0 },
        Palettes.Dawn with { Shallows = 0x8CE6DC, Deeps = 0x2A9AC0, Sand = 0xFAD2B8 },
        Palettes.Dusk with { Shallows = 0x4FA8C0, Light = 0xFAE4EE },
    ];

    /// <summary>
    /// The composition methods are private, so this list is their only way out of the class: a new
    /// one has to be added here to be reachable. Being an expression body, the property builds the
    /// list again on every read, unlike Lights.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Siesta, TreasureIsle, BigWave, Lagoon, FireMountain, TurtleNight, BeachBar, CoralCove, Luau, KarstBay, LavaShore, CoconutGrove, SeaplaneDock];

    /// <summary>A hammock between two palms, and an island across the bay.</summary>
    private static void Siesta(Scene s)
    {
        var sky = s.Sky(660);
        s.JunglePeaks(330, 800, 660, 230, 0.3f);
        var bay = s.Sea(660);
        var beach = s.Beach(s.Slope(960, 980, 18));

        bay.Put(new Outrigger(), 400, 860, 250);
        bay.Put(new StiltHut(inWater: true), 700, 830, 170);
        bay.Put(new Dolphin(), 560, 900, 110);
        var palm = beach.Put(new CoconutPalm(56), 120, 1130, 890);
        beach.Put(new CoconutPalm(44), 915, 1120, 740, flip: true);
        // Over takes the palm's own placement, so the palm must be put first and its result kept.
        // The link has to be stated because the hammock's y of 1030 is smaller than the palm's
        // 1130, which by position alone would set it farther back than the trunk it hangs from.
        beach.Put(new BeachHammock(), 515, 1030, 700).Over(palm);
        beach.Put(new Surfboard(), 965, 1200, 270);
        beach.Put(new CarvedIdol(), 60, 1170, 150);
        beach.Put(new Sandcastle(), 800, 1150, 115);
        bay.Put(new Steamer(), 560, 700, 110, flip: true);
        beach.Put(new TreasureChest(), 215, 1190, 105);
        bay.Put(new Galleon(), 90, 770, 150);
        bay.Put(new SeaTurtle(), 950, 850, 100, flip: true);
        beach.Put(new Deckchair(), 340, 1290, 190);
        beach.Put(new CoconutDrink(), 500, 1290, 105);
        beach.Put(new Pelican(), 730, 1270, 170, flip: true);
        // Hands over the full regions, because this view has open sky, water and sand; other
        // scenes narrow them with Rows first. It comes last so that the scattered items follow the
        // ones placed by hand.
        Finish(sky, bay, beach);
    }

    /// <summary>A whole island, with a galleon standing off it.</summary>
    private static void TreasureIsle(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(420);
        var sea = s.Sea(420);
        // The cay is needed twice: once as the island itself, and again below, where its outline
        // shapes the strand. The peaks go in between, so they rise from the island while the palms
        // and huts are still put on a region made after them.
        var cay = s.Cay(530, 730, 430, 150);
        s.JunglePeaks(190, 870, 670, d.Between(400, 460), 0.05f);
        // Reusing the cay's outline keeps this region the same shape as the island if the cay is
        // moved or resized. Rows limits it to y 720 to 870, and the items below use y values from
        // 720 to 855, so a move of the cay has to shift both the rows and those values.
        var strand = s.Land(cay.Land.Outline).Rows(720, 870);
        // This region is the open water in front of the island. It starts at 940, below the
        // strand's last row of 870, and is a full scene height tall, so it runs off the bottom
        // edge and leaves no gap there.
        var roads = s.Land(Box(0, 940, Scene.Width, Scene.Height));

        strand.Put(new CoconutPalm(34), 200, 740, 290, flip: true);
        strand.Put(new CoconutPalm(), 850, 740, 310);
        strand.Put(new CoconutPalm(10), 300, 720, 210);
        strand.Put(new StiltHut(), 700, 770, 200);
        strand.Put(new StiltHut(), 390, 750, 150);
        strand.Put(new CarvedIdol(), 540, 760, 120);
        strand.Put(new TreasureChest(), 600, 855, 105);
        strand.Put(new Surfboard(), 820, 805, 105);
        strand.Put(new Crab(), 720, 845, 100);
        strand.Put(new Hibiscus(), 250, 800, 105);
        strand.Put(new PineapplePlant(), 470, 840, 100);
        // Three draws are made here, evaluated left to right: the kind of ship (a galleon seven
        // times in ten), its x near 280, and which way it faces. The y and size are the same for
        // both ships, so either one fills the same space in the foreground.
        roads.Put(d.Chance(0.7f) ? new Galleon() : new Sailboat(), d.Near(280, 20), 1280, 470, flip: d.Chance());
        roads.Put(new Outrigger(), 850, 1110, 220, flip: true);
        roads.Put(new Rowboat(), 610, 1000, 130);
        roads.Put(new SeaTurtle(), 660, 1240, 150);
        roads.Scatter(5, 110, 140, new Dolphin(), new WhaleTail(), new Rocks(inWater: true), new Buoy(), new Dolphin());
        // Rows 450 to 600 lie just under the horizon at 420, so these small vessels read as far
        // off, while the scatter on the roads above fills the near water.
        sea.Rows(450, 600).Scatter(3, 100, 120, new Sailboat(), new Steamer(), new Rocks(inWater: true));
        // Finish is not used because there is no foreground beach: its hibiscus near y 1335 would
        // land on open water. The sea has had its own scatters, so only the sky is left to fill.
        FillSky(sky);
    }

    /// <summary>A surfer in the curl of a breaker.</summary>
    private static void BigWave(Scene s)
    {
        var sky = s.Sky(720, sun: false);
        s.JunglePeaks(620, 1100, 720, 260, 0.25f);
        var bay = s.Sea(720);
        // The breaker is made after the bay and before the beach, which places it between the two
        // in depth. The surfer and the sea creatures go on this region, not on the bay, so that
        // they belong to the wave.
        var wave = s.Breaker();
        var beach = s.Beach(s.Slope(1200, 1130, 14));

        bay.Put(new Outrigger(), 790, 900, 170);
        wave.Put(new Surfer(), 450, 930, 420).Turned(14);
        wave.Put(new Dolphin(), 740, 1080, 170);
        wave.Put(new SeaTurtle(), 140, 740, 190).Turned(-40);
        wave.Put(new ReefFish(), 110, 930, 110);
        wave.Put(new Clownfish(), 250, 1020, 105);
        wave.Put(new Angelfish(), 110, 1060, 110);
        wave.Put(new FishShoal(), 210, 520, 140).Turned(-30);
        beach.Put(new CoconutPalm(34), 980, 1200, 860, flip: true);
        beach.Put(new Surfboard(), 690, 1290, 210);
        beach.Put(new Surfboard(), 770, 1280, 190);
        beach.Put(new CarvedIdol(), 280, 1310, 170);
        beach.Put(new CoconutDrink(), 570, 1310, 110);
        beach.Put(new Pelican(), 850, 1230, 130, flip: true);
        beach.Put(new Deckchair(), 430, 1300, 140);
        wave.Put(new Pufferfish(), 60, 830, 100);
        wave.Put(new Seahorse(), 70, 600, 110);
        wave.Put(new Jellyfish(), 400, 1070, 110);
        // Both regions are cut down before the shared finish. Sky rows 50 to 220 stay well above
        // the peaks, which rise 260 from a base of 720 to about 460, and above the wave's highest
        // fish at 520. The bay keeps only rows 740 to 800, a thin strip under the horizon, so
        // scattered boats and rocks stay out of the nearer water where the wave stands.
        Finish(sky.Rows(50, 220), bay.Rows(740, 800), beach);
    }

    /// <summary>Huts on stilts in clear water, under green peaks.</summary>
    private static void Lagoon(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.JunglePeaks(-80, 760, 550, 380, 0.15f);
        // The reflection line is the same 560 as the horizon passed to Sea. The two must change
        // together, or the mirrored image would no longer meet the scene at the waterline.
        var lagoon = s.Sea(560).Reflecting(560);
        var cay = s.Cay(880, 640, 190, 36);
        // Below takes alternating x and y values for the top edge of the land: here (-40, 1130),
        // (240, 1170) and so on. The edge starts left of zero so that no sliver of water shows at
        // the side.
        var beach = s.Beach(Below(-40, 1130, 240, 1170, 560, 1250, 820, 1240, 1060, 1200));

        cay.Put(new CoconutPalm(), 850, 640, 290, flip: true);
        cay.Put(new CoconutPalm(20), 920, 650, 230);
        cay.Put(new Parasol(), 780, 655, 100);
        lagoon.Put(new StiltHut(inWater: true), 120, 700, 190);
        lagoon.Put(new StiltHut(inWater: true), 320, 780, 270);
        lagoon.Put(new StiltHut(inWater: true), d.Near(700, 20), 1050, 500);
        lagoon.Put(new Outrigger(), 210, 1040, 270);
        lagoon.Put(new SeaTurtle(), 520, 1120, 150);
        lagoon.Put(new ReefFish(), 720, 1140, 100);
        lagoon.Put(new Clownfish(), 880, 1120, 100, flip: true);
        beach.Put(new Pelican(), 290, 1290, 180);
        beach.Put(new Surfboard(), 45, 1230, 200);
        lagoon.Put(new Galleon(), 530, 660, 120);
        lagoon.Put(new Angelfish(), 380, 1100, 100);
        beach.Put(new CoconutDrink(), 720, 1325, 110);
        // Stopping the lagoon at row 1000 keeps the scattered items clear of the beach, whose edge
        // is highest at 1130, and of the reef animals placed by hand between 1100 and 1140.
        Finish(sky, lagoon.Rows(590, 1000), beach);
    }

    /// <summary>A smoking volcano above a fishing village, and canoes out in its bay.</summary>
    private static void FireMountain(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(600);
        s.Sea(600);
        // The summit is drawn once and kept, because the cone, its ridges, the lava, the smoke and
        // the glow are all worked out from these two values. Drawing them again in any one place
        // would pull that part off the crater.
        var (peak, crater) = (d.Between(480, 560), d.Between(170, 210));
        // With peak 520 and crater 190 the rim passes through (400, 200), (480, 190), (570, 190)
        // and (640, 210), a nearly flat top with a shoulder on either side. The outer points are
        // fixed, so the slopes stretch to meet wherever the summit falls.
        var cone = s.Land(Below(-40, 700, 200, 560, peak - 120, crater + 10, peak - 40, crater, peak + 50, crater, peak + 120, crater + 20, 860, 520, 1064, 680));
        var rock = s.Palette.Rock.Mix(Bark, 0.5f);
        // The layers go on in order over the cone's fill. Seven ridges fan out from the rim: with
        // peak 520 they start at x 460 to 592 and end at x 100 to 880, all at y 760. Thirty leafy
        // puffs between y 560 and 720 then cover the foot, and one tongue of lava runs from the
        // crater to y 420, fading from orange to fully transparent coral so that it has no hard
        // end.
        cone.Pen.Fill(cone.Land.Outline, Down(rock.Darker(0.1f), rock, s.Palette.Foliage[1].Darker(0.1f)))
            .Cast(Many(7, i => Leaf(peak - 60 + i * 22, crater + 10, peak - 420 + i * 130, 760, 16)), 0.16f)
            .With(Many(30, i => Puff(d.Between(-40, 1064), d.Between(560, 720), 60, 36, 8, d)), s.Palette.Foliage[0].Darker(0.15f))
            .With(Leaf(peak + 4, crater + 6, peak - 60, 420, 12, 8), Down(Orange.Exact, Coral.Exact.Alpha(0)));
        // Only the smoke and the glow are drawn inside this scope, so the mountain, painted before
        // it, stays out of the drift. The scope closes before the village is made.
        using (cone.Pen.Finale(Movement.Drift))
        {
            var smoke = s.Palette.Cloud.Mix(rock, 0.35f).Exact;
            // Each puff is farther right, higher and larger than the last. With peak 520 and
            // crater 190 the first sits at (510, 150) with sizes 50 and 30, and the sixth at (710,
            // -60) with 120 and 70, so the plume leaves through the top of the picture.
            cone.Pen.Fill(Many(6, i => Puff(peak + i * 40 - 10, crater - 40 - i * 42, 50 + i * 14, 30 + i * 8, 8, d)), smoke.Alpha(0.85f)).Shade(0.2f, 0.12f);
            cone.Pen.Glow(peak, crater, 90, Orange);
        }

        var village = s.Beach(s.Slope(760, 740, 10));
        // The bay is a band from y 820 to 1160 laid over the lower part of the village ground,
        // whose items stand at 800 or above. Its bottom edge is deliberately overlapped by the
        // beach made next, which begins between 1140 and 1110; a shorter band would leave a strip
        // of village ground showing.
        var bay = s.Water(Box(0, 820, Scene.Width, 340));
        var beach = s.Beach(s.Slope(1140, 1110, 16));

        village.Put(new StiltHut(), 300, 800, 200);
        village.Put(new StiltHut(), 700, 790, 170, flip: true);
        village.Put(new CoconutPalm(20), 880, 790, 300, flip: true);
        village.Put(new CarvedIdol(), 500, 800, 130);
        village.Put(new BananaPlant(), 120, 800, 190);
        bay.Put(new Outrigger(), d.Near(380, 30), 1000, 330);
        bay.Put(new Canoe(), 780, 920, 200, flip: true);
        bay.Put(new Dolphin(), 620, 1080, 140);
        bay.Put(new Galleon(), 120, 900, 170);
        bay.Put(new WhaleTail(), 940, 1060, 110);
        bay.Put(new SeaTurtle(), 200, 1030, 130);
        var palm = beach.Put(new CoconutPalm(50), 920, 1290, 820, flip: true);
        beach.Put(new IslandTikiTorch(carved: true), 160, 1270, 280);
        beach.Put(new Pelican(), 640, 1250, 200, flip: true);
        beach.Put(new TreasureChest(), 420, 1250, 130);
        beach.Put(new Sandcastle(), 780, 1320, 140);
        beach.Put(new IslandHatchling(), 330, 1320, 105);
        beach.Put(new Deckchair(), 540, 1320, 170).Over(palm);
        beach.Put(new Parasol(), 300, 1180, 200);
        beach.Put(new QueenConch(), 620, 1330, 110);
        bay.Put(new Stingray(), 560, 1110, 150);
        Finish(sky, bay.Rows(860, 1100), beach);
    }

    /// <summary>A turtle come ashore to nest on a quiet beach, her hatchlings scrambling down to the surf.</summary>
    private static void TurtleNight(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(640);
        s.JunglePeaks(560, 1100, 640, 200, 0.35f);
        var sea = s.Sea(640);
        var beach = s.Beach(s.Slope(860, 830, 14));
        // A second, nearer beach whose edge lies between 1160 and 1220. The items on the first
        // beach stop at y 1130 and those on the dune start at 1250, so neither group strays over
        // the boundary. Keep to that split when adding more.
        var dune = s.Beach(Below(-40, 1180, 300, 1160, 700, 1220, 1064, 1200));

        sea.Put(new Sailboat(), 240, 720, 150);
        sea.Put(new Steamer(), 760, 690, 110, flip: true);
        sea.Put(new Dolphin(), 520, 770, 120);
        beach.Put(new CoconutPalm(40), 130, 1000, 780);
        beach.Put(new IslandNestingTurtle(), d.Between(520, 580), 1050, 540, flip: true);
        beach.Put(new IslandHatchling(2), 330, 1115, 160);
        beach.Put(new IslandHatchling(1), 180, 910, 140);
        beach.Put(new IslandHatchling(), 700, 875, 110);
        beach.Put(new Rowboat(), 860, 900, 220, flip: true);
        beach.Put(new StiltHut(), 330, 860, 170);
        beach.Put(new QueenConch(), 430, 1130, 110);
        beach.Put(new FiddlerCrab(), 190, 1010, 110);
        beach.Put(new Crab(), 110, 1120, 100);
        dune.Put(new Lantern(), 880, 1250, 180);
        dune.Put(new IslandTikiTorch(), 960, 1300, 230);
        dune.Put(new SandDollar(), 420, 1290, 100);
        dune.Put(new Bucket(), 560, 1300, 120);
        dune.Put(new Pelican(), 250, 1260, 200);
        dune.Put(new Anchor(), 700, 1320, 150);
        sea.Put(new WhaleTail(), 900, 770, 110);
        beach.Put(new CarvedIdol(), 960, 960, 150, flip: true);
        // The dune is passed as the beach because Finish plants its hibiscus near y 1335, which is
        // dune here. The sea rows end at 800, short of the shoreline between 860 and 830.
        Finish(sky, sea.Rows(680, 800), dune);
    }

    /// <summary>A thatched beach bar at sundown, its torches lit along the sand.</summary>
    private static void BeachBar(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(580);
        var sea = s.Sea(580);
        var cay = s.Cay(180, 640, 150, 26);
        var beach = s.Beach(s.Slope(800, 770, 12));

        cay.Put(new CoconutPalm(16), 190, 640, 200);
        sea.Put(new IslandCatamaran(), 760, 700, 210, flip: true);
        sea.Put(new Outrigger(), 420, 720, 150);
        // The result is kept for the lorikeet further down. The bar moves between x 480 and 540
        // while the bird stays at 520, so it is never more than 40 from the bar's x; a wider range
        // could leave it beside the bar.
        var bar = beach.Put(new IslandTikiBar(), d.Between(480, 540), 1060, 560);
        beach.Put(new CoconutPalm(56), 70, 1110, 880);
        beach.Put(new IslandTikiTorch(carved: true), 180, 1210, 300);
        beach.Put(new IslandTikiTorch(), 860, 1120, 250);
        beach.Put(new BeachHammock(), 860, 930, 300, flip: true);
        beach.Put(new Guitar(), 300, 1130, 200).Turned(-20);
        beach.Put(new Maracas(), 680, 1150, 110);
        beach.Put(new Surfboard(), 960, 1230, 300);
        beach.Put(new Deckchair(), 740, 1270, 220, flip: true);
        beach.Put(new CoconutDrink(), 430, 1290, 120);
        beach.Put(new Parasol(), 330, 880, 170);
        beach.Put(new LifeRing(), 620, 880, 110);
        beach.Put(new CoolBox(), 560, 1230, 130);
        beach.Put(new Pelican(), 980, 960, 160, flip: true);
        beach.Put(new Sandcastle(), 260, 1300, 130);
        // The bird's y of 700 is higher than the beach's own edge, 800 to 770, since it perches on
        // the bar and not on the sand. Over ties it to the bar, which its small y would otherwise
        // place behind.
        beach.Put(new Lorikeet(), 520, 700, 120).Over(bar);
        sea.Put(new Dolphin(), 600, 750, 120);
        beach.Put(new FiddlerCrab(), 640, 1310, 110);
        beach.Put(new CarvedIdol(), 920, 1320, 160, flip: true);
        Finish(sky, sea.Rows(620, 760), beach);
    }

    /// <summary>A catamaran at anchor over a coral garden, seen above and below the water at once.</summary>
    private static void CoralCove(Scene s)
    {
        // The waterline that splits the picture. Sky, peaks, surface strip and underwater area are
        // all measured from it, as are the catamaran, buoy and snorkeller. The other animals and
        // the corals have fixed y values, so raising or lowering this constant does not move them.
        const float Surface = 470;
        var d = s.Dice;
        var sky = s.Sky(Surface);
        s.JunglePeaks(-60, 520, Surface, 280, 0.2f);
        // A band from y 440 to 480 for things that float. The catamaran at 476 and the buoy at 474
        // fall inside it, while the underwater part starts at 480, where the band ends.
        var top = s.Sea(Surface).Rows(Surface - 30, Surface + 10);
        s.Underwater(Surface + 10);
        // The far reef comes before the sandy bed and has a higher edge, 1100 to 1060 against 1220
        // to 1200, so it shows as a paler line behind the corals.
        s.FarReef(s.Slope(1100, 1060, 40), 0.5f);
        var water = s.Land(Box(0, Surface + 10, Scene.Width, Scene.Height));
        var bed = s.SandyBed(s.Slope(1220, 1200, 20));

        top.Put(new IslandCatamaran(), d.Between(640, 700), Surface + 6, 420, flip: true);
        water.Put(new Snorkeller(), 260, Surface + 110, 270);
        top.Put(new Buoy(), 60, Surface + 4, 100);
        water.Put(new MantaRay(), 420, 700, 360);
        water.Put(new SeaTurtle(), 820, 760, 250, flip: true);
        water.Put(new FishShoal(), 180, 620, 180);
        water.Put(new Jellyfish(), 960, 600, 120);
        water.Put(new Parrotfish(), 720, 960, 150, flip: true);
        water.Put(new Angelfish(), 140, 920, 130);
        water.Put(new Clownfish(), 520, 1090, 100);
        water.Put(new Boxfish(), 330, 980, 110);
        water.Put(new Seahorse(), 980, 990, 120);
        water.Put(new Pufferfish(), 880, 1100, 110);
        water.Put(new Lionfish(), 620, 880, 140);
        bed.Put(new BrainCoral(), 150, 1260, 230);
        bed.Put(new StaghornCoral(), 420, 1250, 260);
        bed.Put(new SeaFan(), 880, 1240, 280);
        bed.Put(new PlateCoral(), 680, 1280, 200);
        bed.Put(new GiantClam(), 560, 1320, 150);
        bed.Put(new TubeSponge(), 980, 1320, 170);
        bed.Put(new SeaAnemone(), 280, 1330, 150);
        bed.Put(new Starfish(), 760, 1330, 100);
        bed.Put(new QueenConch(), 60, 1330, 110);
        bed.Put(new MorayEel(), 40, 1180, 160);
        bed.Put(new GardenEels(), 820, 1330, 140);
        water.Put(new Stingray(), 700, 1150, 180, flip: true);
        water.Put(new Barracuda(), 560, 580, 200);
        bed.Put(new SeaUrchin(), 360, 1330, 100);
        // The sky is limited to rows 40 to 350, which leaves 120 free above the waterline for the
        // boat. Finish would not suit this scene, as it needs a beach in front.
        FillSky(sky.Rows(40, Surface - 120));
    }

    /// <summary>A feast on the village green at dusk: dancers and a drummer round the fire, the roast on banana leaves.</summary>
    private static void Luau(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(540);
        s.JunglePeaks(600, 1100, 560, 180, 0.35f);
        var sea = s.Sea(560);
        var green = s.Meadow(s.Slope(680, 650, 14));
        // The nearer lawn holds the food and instruments. Its edge lies between 1180 and 1210;
        // items on the green stop at y 1160 and those here start at 1230, which keeps the feast in
        // front of the dancers.
        var near = s.Meadow(Below(-40, 1180, 300, 1200, 700, 1190, 1064, 1210));

        sea.Put(new Outrigger(), 300, 630, 160);
        sea.Put(new IslandCatamaran(), 820, 620, 170, flip: true);
        green.Put(new StiltHut(), 780, 760, 280, flip: true);
        green.Put(new CoconutPalm(50), 90, 1010, 860);
        green.Put(new CoconutPalm(-30), 960, 780, 420, flip: true);
        green.Put(new BananaPlant(), 560, 720, 230);
        green.Put(new PandanusPalm(), 330, 730, 220);
        // The fire may shift between x 480 and 540, a range that always leaves it between the
        // dancers at 300 and 720, who do not move with it.
        green.Put(new LogFire(), d.Between(480, 540), 1000, 240);
        green.Put(new WarmHulaDancer(high: true), 300, 1060, 380);
        green.Put(new WarmHulaDancer(), 720, 1020, 290, flip: true);
        green.Put(new WarmIslandDrummer(), 900, 1110, 280, flip: true);
        green.Put(new FireEater(), 520, 880, 230);
        green.Put(new IslandTikiTorch(carved: true), 180, 900, 300);
        green.Put(new IslandTikiTorch(), 660, 830, 220);
        green.Put(new CarvedIdol(), 420, 830, 170);
        green.Put(new Piglet(), 120, 1110, 130);
        green.Put(new RanchHen(), 980, 900, 120, flip: true);
        green.Put(new FarmDog(), 620, 1110, 140);
        near.Put(new RoastBoar(), 520, 1290, 250);
        near.Put(new MelonPile(), 240, 1290, 180);
        near.Put(new WarmCoconutHeap(), 760, 1300, 190);
        near.Put(new GourdHeap(), 960, 1310, 150, flip: true);
        near.Put(new PineapplePlant(), 380, 1330, 140);
        near.Put(new CoconutDrink(), 640, 1330, 110);
        near.Put(new Guitar(), 860, 1250, 170).Turned(20);
        near.Put(new FrameDrum(), 90, 1260, 150);
        near.Put(new Hibiscus(), 80, 1345, 200);
        near.Put(new Maracas(), 320, 1230, 110);
        sky.Put(new LanternGarland(), 520, 600, 300);
        sky.Put(new Lorikeet(), 780, 300, 170, flip: true);
        sky.Put(new FlyingParrot(), 260, 200, 150);
        sky.Put(new Gull(), 600, 180, 110);
        // The clouds are scattered here directly because this scene does not call FillSky, having
        // placed its own birds and lanterns.
        sky.Scatter(3, 220, 150, new Cloud());
        green.Put(new AegeanGecko(), 240, 780, 110);
        green.Put(new Seashell(), 820, 1150, 100);
        green.Put(new PerchedParrot(), 150, 770, 140);
        green.Put(new FestoonLights(), 800, 620, 260);
        green.Put(new FishBasket(), 1000, 1160, 120);
        green.Put(new SeasideCat(), 440, 1140, 120);
        green.Put(new IslandPelican(), 40, 790, 150);
        near.Put(new WovenRug(), 660, 1240, 160);
        near.Put(new Crab(), 440, 1230, 100);
        sea.Put(new Dolphin(), 600, 600, 110);
        sky.Put(new Firework(), 880, 160, 140);
    }

    /// <summary>A longtail boat threading between sheer limestone towers in a jade bay.</summary>
    private static void KarstBay(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(620);
        var rock = Straw.Mix(Slate, 0.4f);
        // Each tuple is one distant tower: centre x, half width, height and haze. The shorter
        // towers have as much haze as the taller ones or more, from 0.65 at height 200 to 0.55 at
        // 320, so they look farther away.
        foreach (var (x, w, h, haze) in new[] { (130f, 110f, 280f, 0.6f), (420, 80, 200, 0.65f), (720, 120, 320, 0.55f), (940, 90, 230, 0.6f) })
        {
            // For the first tower the outline runs from (20, 640) up through (31, 472) to the top
            // at (86, 360), then over (185, 374) and down by (240, 528) to (240, 640): a steep
            // block with a slightly uneven crown. The foot at 640 is 10 below the sea line of 630,
            // and the sea is made afterwards, so the water hides the flat base.
            var far = s.Land(Blob(x - w, 640, x - w * 0.9f, 640 - h * 0.6f, x - w * 0.4f, 640 - h, x + w * 0.5f, 640 - h * 0.95f, x + w, 640 - h * 0.4f, x + w, 640), haze);
            far.Pen.Fill(far.Land.Outline, Down(rock.Mix(Forest, 0.4f), rock)).With(Puff(x, 640 - h, w * 0.8f, 30, 7, d), Forest.Lighter(0.1f));
        }

        var sea = s.Sea(630);
        // The cove edge lies between 1170 and 1220. Sea items go no lower than y 1160 and cove
        // items no higher than 1220, so boats stay afloat and beach things stay on sand.
        var cove = s.Beach(Below(-40, 1190, 260, 1170, 520, 1210, 800, 1190, 1064, 1220));

        sea.Put(new WarmKarstStack(), d.Between(800, 860), 1010, 640);
        sea.Put(new WarmKarstStack(), 170, 900, 440, flip: true);
        sea.Put(new WarmKarstStack(), 480, 720, 240);
        sea.Put(new WarmLongtailBoat(), d.Between(440, 500), 1090, 500, flip: true);
        sea.Put(new Kayaker(), 660, 800, 170);
        sea.Put(new IslandCatamaran(), 330, 690, 150);
        sea.Put(new StiltHut(inWater: true), 600, 700, 160);
        sea.Put(new Snorkeller(), 200, 1090, 200);
        sea.Put(new Dolphin(), 600, 860, 130, flip: true);
        sea.Put(new SeaTurtle(), 620, 970, 150);
        sea.Put(new Jellyfish(), 90, 1020, 110);
        sea.Put(new Buoy(), 300, 980, 110);
        sky.Put(new SoaringEagle(), 380, 230, 200);
        sky.Put(new FlyingFoxes(), 640, 300, 160);
        sky.Put(new Gull(), 60, 330, 110);
        sky.Put(new Lorikeet(), 880, 180, 140, flip: true);
        sky.Scatter(3, 220, 160, new Cloud());
        cove.Put(new PandanusPalm(), 90, 1300, 300);
        cove.Put(new WarmCoconutHeap(), 300, 1300, 150);
        cove.Put(new Hibiscus(), 980, 1330, 200, flip: true);
        cove.Put(new Crab(), 520, 1300, 120);
        cove.Put(new Starfish(), 660, 1320, 105);
        cove.Put(new QueenConch(), 780, 1300, 120);
        cove.Put(new ShrimpNet(), 440, 1260, 150);
        cove.Put(new CoconutDrink(), 880, 1250, 110);
        cove.Put(new FiddlerCrab(), 190, 1330, 100);
        cove.Put(new Seashell(), 600, 1250, 100);
        cove.Put(new Parasol(), 700, 1240, 200);
        cove.Put(new BeachBall(), 380, 1330, 110);
        cove.Put(new SwimRing(), 980, 1230, 120);
        cove.Put(new Sandcastle(), 120, 1220, 130);
        cove.Put(new Bucket(), 240, 1250, 100);
        cove.Put(new StandingGull(), 540, 1220, 110);
        cove.Put(new Surfboard(), 820, 1320, 200).Turned(70);
        sea.Put(new Rowboat(), 860, 1160, 170, flip: true);
        sea.Put(new LeapingDolphin(), 300, 820, 140);
        sea.Put(new Pelican(), 80, 780, 130);
        sea.Put(new FishShoal(), 720, 1140, 130);
        sky.Put(new HotAirBalloon(), 200, 120, 150);
        sky.Put(new Kite(), 560, 130, 110);
    }

    /// <summary>A black lava shore of rock pools, where the sea bursts up through a blowhole and a child goes netting.</summary>
    private static void LavaShore(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(520);
        s.JunglePeaks(-60, 420, 540, 200, 0.35f);
        var sea = s.Sea(540);
        var lava = Ink.Mix(Slate, 0.4f);
        var shelf = s.Land(Below(-40, 860, 200, 820, 420, 850, 640, 800, 860, 830, 1064, 790));
        var p = shelf.Pen;
        // Pale surf is laid along the shelf before the rock is filled. Top gives the edge height
        // at each x, from 0 to 1044 in steps of 36, so the foam follows the shore, and the fill
        // that comes next covers its lower part and leaves a ragged white rim.
        p.Fill(Many(30, i => Oval(i * 36, shelf.Top(i * 36) + 2, d.Between(20, 36), d.Between(8, 14))), 0xF4FCF8);
        // The darker streaks of relief start at y 860, the lowest point of the shelf's edge, so
        // wherever their x falls they lie on rock and not over the sea.
        p.Fill(shelf.Land.Outline, Down(lava.Lighter(0.25f), lava, lava.Darker(0.3f)))
            .With(Many(24, _ => Oval(d.Between(0, 1024), d.Between(860, 1340), d.Between(20, 60), d.Between(8, 18))), lava.Lighter(0.35f).Alpha(0.7f));
        // Rock pools, filled from the palette's own water colours so that they match the sea in
        // every light. The pool at (220, 1000), sized 150 by 40, gets a highlight at (190, 988),
        // sized 75 by 8, up and to the left. The octopus, anemone rock and urchin below are placed
        // at three of these pools by number, so moving a pool means moving its animal too.
        foreach (var (x, y, w, h) in new[] { (220f, 1000f, 150f, 40f), (640, 1120, 190, 50), (160, 1250, 120, 34), (880, 1010, 110, 30) })
        {
            p.Fill(Oval(x, y, w, h), Down(s.Palette.Shallows.Exact, s.Palette.Deeps.Exact)).With(Oval(x - w * 0.2f, y - h * 0.3f, w * 0.5f, h * 0.2f), White.Alpha(0.5f));
        }

        shelf.Put(new WarmBlowhole(), d.Between(720, 780), 880, 480);
        shelf.Put(new Seal(), 420, 900, 230);
        shelf.Put(new SeaTurtle(), 140, 880, 190);
        shelf.Put(new WarmNetChild(), 400, 1160, 300);
        shelf.Put(new IslandPelican(), 960, 1120, 220, flip: true);
        shelf.Put(new StandingGull(), 560, 880, 120);
        shelf.Put(new PandanusPalm(), 990, 900, 250, flip: true);
        shelf.Put(new AnemoneRock(), 640, 1130, 170);
        shelf.Put(new RockOctopus(), 220, 1010, 130);
        shelf.Put(new SeaUrchin(), 880, 1020, 110);
        shelf.Put(new Starfish(), 560, 1260, 120);
        shelf.Put(new Crab(), 760, 1280, 140, flip: true);
        shelf.Put(new FiddlerCrab(), 120, 1330, 110);
        shelf.Put(new QueenConch(), 940, 1320, 120);
        shelf.Put(new LimpetRock(), 40, 1130, 150);
        shelf.Put(new Seashell(), 300, 1320, 100);
        shelf.Put(new FishBasket(), 540, 1040, 130);
        shelf.Put(new Hibiscus(), 1000, 1340, 180, flip: true);
        sea.Put(new Surfer(), 260, 700, 200);
        sea.Put(new Outrigger(), 600, 620, 170);
        sea.Put(new WhaleTail(), 880, 620, 150, flip: true);
        sea.Put(new Dolphin(), 460, 770, 120);
        sea.Put(new IslandCatamaran(), 950, 570, 120, flip: true);
        sea.Put(new Kayaker(), 140, 620, 150);
        sea.Put(new Humpback(), 380, 600, 150);
        shelf.Put(new NetMender(), 80, 960, 200);
        shelf.Put(new WadingHeron(), 680, 1080, 200, flip: true);
        shelf.Put(new ShrimpNet(), 300, 1120, 140);
        shelf.Put(new Bucket(), 480, 1220, 100);
        shelf.Put(new BeachHamper(), 860, 1230, 120);
        shelf.Put(new Snorkeller(), 660, 1130, 150);
        shelf.Put(new LeapingDolphin(), 960, 760, 140).Turned(0);
        sky.Put(new FlyingParrot(), 160, 180, 140);
        sky.Put(new SoaringEagle(), 640, 240, 170, flip: true);
        sky.Put(new Gull(), 300, 340, 110);
        sky.Put(new Kite(), 880, 200, 130);
        sky.Scatter(3, 220, 160, new Cloud());
    }

    /// <summary>A coconut grove inland: a climber up a palm, a loaded ox cart, and copra drying by the farmhouse.</summary>
    private static void CoconutGrove(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.JunglePeaks(200, 1000, 600, 260, 0.4f);
        var far = s.Meadow(s.Slope(640, 620, 10), haze: 0.2f);
        var grove = s.Meadow(s.Slope(800, 780, 12));
        // The track enters at the right edge at y 900 and leaves at the left at 1120. Its width
        // grows from 90 to 150 along the way, which makes the left end look nearer. It is painted
        // on the grove before anything is put there, so the cart and animals stand on top.
        grove.Trail(Svg("M1064 900C700 960 400 1000 -40 1120").Limb(90, 150), Straw.Mix(Wood, 0.3f));

        far.Put(new CoconutPalm(20), 120, 680, 280);
        far.Put(new CoconutPalm(-14), 420, 660, 220, flip: true);
        far.Put(new StiltHut(), 700, 690, 200);
        far.Put(new CoconutPalm(30), 900, 680, 300, flip: true);
        // The palm is kept for the climber, who is fixed at x 270, the upper end of this range. At
        // most 40 separates the two, and a wider range could leave the climber hanging beside the
        // trunk.
        var tall = grove.Put(new CoconutPalm(12), d.Between(230, 270), 1010, 880);
        grove.Put(new WarmPalmClimber(), 270, 620, 220).Over(tall);
        grove.Put(new CoconutPalm(44), 960, 980, 620, flip: true);
        grove.Put(new OxCart(), 620, 1050, 380, flip: true);
        grove.Put(new WarmCopraRack(), 780, 850, 260);
        grove.Put(new WarmCoconutHeap(), 470, 1120, 200);
        grove.Put(new IslandScooter(), 900, 1200, 220, flip: true);
        grove.Put(new LemonPicker(), 380, 880, 200);
        grove.Put(new Washline(), 560, 830, 200);
        grove.Put(new IslandWell(), 90, 1100, 170);
        grove.Put(new FarmGoat(), 160, 1230, 170);
        grove.Put(new Piglet(), 700, 1230, 150);
        grove.Put(new RanchHen(), 560, 1270, 130);
        grove.Put(new FarmDog(), 360, 1230, 150);
        grove.Put(new BananaPlant(), 990, 860, 240, flip: true);
        grove.Put(new PineapplePlant(), 820, 1310, 150);
        grove.Put(new MelonPile(), 260, 1320, 160);
        grove.Put(new GardenTortoise(), 480, 1330, 110);
        grove.Put(new Hibiscus(), 60, 1340, 200);
        grove.Put(new AegeanGecko(), 980, 1330, 110);
        grove.Put(new PerchedParrot(), 520, 920, 140);
        grove.Put(new LemonTree(), 60, 860, 260);
        grove.Put(new FarmBarrow(), 880, 1080, 180, flip: true);
        grove.Put(new EggBasket(), 620, 1320, 100);
        grove.Put(new FarmGoose(), 760, 1330, 130, flip: true);
        grove.Put(new GourdHeap(), 120, 1330, 140);
        grove.Put(new Monarch(), 420, 1020, 100);
        grove.Put(new Morpho(), 760, 960, 105);
        grove.Put(new FeedBucket(), 1000, 1230, 100);
        far.Put(new NileOx(), 560, 700, 150);
        sky.Put(new Gull(), 160, 320, 110);
        sky.Put(new Lorikeet(), 700, 300, 170);
        sky.Put(new FlyingParrot(), 400, 200, 150, flip: true);
        sky.Put(new Kite(), 900, 200, 140);
        sky.Put(new SoaringEagle(), 560, 420, 130);
        sky.Scatter(3, 220, 160, new Cloud());
    }

    /// <summary>A seaplane tied up at the end of a long jetty in a clear lagoon, the luggage coming aboard.</summary>
    private static void SeaplaneDock(Scene s)
    {
        var d = s.Dice;
        var sky = s.Sky(560);
        s.JunglePeaks(560, 1100, 580, 220, 0.35f);
        var cay = s.Cay(200, 640, 170, 30);
        var lagoon = s.Sea(580);
        // The deck narrows from 390 wide at the bottom edge to 120 at the far end, which gives the
        // sense of length. Because it runs on a diagonal, an item's x must suit its y: at y 1110
        // the deck spans about x 372 to 614, so the porter at 520 stands on it.
        var jetty = s.Land(Poly(-60, 1400, 330, 1400, 820, 900, 700, 890));
        var planks = Straw.Mix(Wood, 0.45f);
        // Nine posts are spaced evenly from (60, 1340) to (740, 900), and filled before the deck
        // so that the planks cover them where they overlap. The divisor must stay a float: integer
        // division would give 0 for the first eight and stack them in one place.
        jetty.Pen.Fill(Many(9, i => Box(float.Lerp(60, 740, i / 8f) - 5, float.Lerp(1340, 900, i / 8f), 12, 90, 4)), Bark);
        // The thirty seams run from the left side of the deck to the right. Their end values
        // repeat the polygon's four corners, with i = 0 giving the bottom edge and i = 29 the far
        // one, so a change to the jetty's shape has to be made here as well.
        jetty.Pen.Fill(jetty.Land.Outline, Down(planks.Lighter(0.1f), planks.Darker(0.1f)))
            .Lines(Many(30, i => Line(float.Lerp(-60, 700, i / 29f), float.Lerp(1400, 890, i / 29f), float.Lerp(330, 820, i / 29f), float.Lerp(1400, 900, i / 29f))), Bark.Alpha(0.45f), 2.4f);
        var beach = s.Beach(Below(-40, 1260, 120, 1250, 200, 1300, 250, 1400));
        var near = s.Beach(Below(780, 1400, 860, 1280, 1064, 1250));

        cay.Put(new CoconutPalm(20), 200, 640, 220);
        cay.Put(new StiltHut(), 120, 640, 130);
        lagoon.Put(new WarmSeaplane(), d.Between(370, 400), 910, 460);
        lagoon.Put(new StiltHut(inWater: true), 560, 700, 240);
        lagoon.Put(new StiltHut(inWater: true), 860, 660, 160, flip: true);
        lagoon.Put(new IslandCatamaran(), 420, 620, 160);
        lagoon.Put(new Kayaker(), 900, 1110, 160, flip: true);
        lagoon.Put(new Snorkeller(), 180, 1020, 200);
        lagoon.Put(new SeaTurtle(), 330, 1090, 160);
        lagoon.Put(new Dolphin(), 980, 800, 130, flip: true);
        lagoon.Put(new MantaRay(), 560, 1200, 200);
        lagoon.Put(new Buoy(), 1000, 990, 120);
        lagoon.Put(new PilingPelican(), 900, 880, 170, flip: true);
        jetty.Put(new WarmDockPorter(), 520, 1110, 280, flip: true);
        jetty.Put(new AirfieldMarshaller(), 720, 930, 200, flip: true);
        jetty.Put(new AviatorTrunk(), 300, 1260, 170);
        jetty.Put(new HatBox(), 420, 1190, 110);
        jetty.Put(new DockLifeRing(), 640, 1000, 170);
        jetty.Put(new PadWindsock(), 780, 880, 180, flip: true);
        jetty.Put(new AirfieldFuelDrums(), 180, 1340, 160);
        jetty.Put(new SeasideCat(), 600, 1060, 110);
        beach.Put(new CoconutPalm(-16), 90, 1290, 600);
        beach.Put(new Hibiscus(), 120, 1340, 180);
        near.Put(new Parasol(), 950, 1300, 230);
        near.Put(new Crab(), 860, 1340, 110);
        near.Put(new Starfish(), 1000, 1340, 100);
        sky.Put(new Lorikeet(), 700, 250, 160, flip: true);
        sky.Put(new FlyingParrot(), 330, 180, 150);
        sky.Put(new Gull(), 520, 380, 110);
        sky.Put(new Kite(), 880, 150, 120);
        sky.Put(new HotAirBalloon(), 150, 300, 140);
        sky.Scatter(3, 230, 160, new Cloud());
        lagoon.Put(new Jellyfish(), 90, 1140, 110);
        lagoon.Put(new FishShoal(), 760, 1240, 130);
        lagoon.Put(new LeapingDolphin(), 620, 830, 130);
        near.Put(new SwimRing(), 880, 1260, 120);
    }

    /// <summary>
    /// Adds the shared last touches to scenes with a beach in front. The two hibiscus have fixed
    /// places at y 1335 and 1338, so the beach passed in has to cover the bottom of the picture.
    /// Scattered items keep to the regions given, and callers narrow sea or sky with Rows to
    /// protect what they placed by hand.
    /// </summary>
    private static void Finish(Region sky, Region sea, Region beach)
    {
        beach.Put(new Hibiscus(), 110, 1335, 220);
        beach.Put(new Hibiscus(), 930, 1338, 150, flip: true);
        // Seashell appears twice and so fills two of the six entries on offer.
        beach.Scatter(8, 100, 100, new PineapplePlant(), new Crab(), new Starfish(), new Seashell(), new Seashell(), new Bucket());
        sea.Scatter(3, 100, 120, new Sailboat(), new Rocks(inWater: true), new Dolphin());
        FillSky(sky);
    }

    /// <summary>
    /// Fills a sky with birds, kites, balloons and clouds. Finish calls it for beach scenes, and
    /// scenes without a foreground beach call it directly. Scenes that hang their own birds and
    /// kites skip it, which avoids a second set in the same sky.
    /// </summary>
    private static void FillSky(Region sky)
    {
        sky.Scatter(2, 180, 140, new Lorikeet());
        sky.Scatter(2, 130, 120, new Kite(), new HotAirBalloon());
        sky.Scatter(3, 230, 150, new Cloud());
        sky.Scatter(2, 105, 100, new Gull());
    }
}
