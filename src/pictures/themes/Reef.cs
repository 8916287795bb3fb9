/*
 * Paints undersea pictures: twelve static compositions, offered as delegates, each take a Scene
 * and fill it, and seven palettes supply the colours to light them. A composition takes the
 * scene's Dice, calls Underwater, and builds its backdrop and named regions such as water, sand
 * and rock. It then puts motifs into those regions at chosen or drawn coordinates, and ends by
 * scattering smaller ones. Border and Swim do the finishing work for four of the compositions.
 * Compositions neither call nor depend on each other, but within one the order of calls matters,
 * because random values come from a single dice in sequence and later shapes are fitted to earlier
 * values.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>
/// The compositions are private and static, so the Compositions list is their only way out of the
/// class. A new picture needs a static method taking a Scene and an entry in that list. Whatever a
/// composition needs to remember lives in its locals or in the Scene.
/// </summary>
internal sealed class Reef : Theme
{
    /// <summary>
    /// Feeds the row of growth on the middle ledge in DropOff. These instances are made once and
    /// reused each time that picture is painted, unlike the motifs built inline with new, so a
    /// motif listed here must not carry anything over from one placing to the next.
    /// </summary>
    private static readonly Motif[] Tall = [new StaghornCoral(), new SeaFan(), new TubeSponge(), new Kelp()];
    /// <summary>
    /// Used along the tower in CleaningStation and, with a sea fan added, by Border. Its length
    /// sets how many corals Border lays down: five here plus the fan make three pairs, and adding
    /// more would push the pairs further in from the edges.
    /// </summary>
    private static readonly Motif[] Low = [new BrainCoral(), new SeaAnemone(), new PlateCoral(), new StaghornCoral(), new TubeSponge()];

    public override int Rank => 2;

    /// <summary>
    /// Built once for each Reef object. Every entry starts from a shared palette and uses with to
    /// make a changed copy, so the shared one is left as it was and any colour not named here keeps
    /// its base value. Noon serves twice, with different blues and rock, so two entries can share a
    /// base and still differ.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Noon with { Shallows = 0x5FE3E0, Deeps = 0x1467B0, Rock = 0x5B56A8, Haze = 0x2A8FC4, Sun = 0xF0FFF0 },
        Palettes.Morning with { Shallows = 0x9CEBC0, Deeps = 0x0B7482, Rock = 0x3F5F8C, Haze = 0x2A9A98 },
        Palettes.Sunset with { Shallows = 0xF7B6B0, Deeps = 0x3C4AA6, Rock = 0x5A3C8C, Haze = 0x7468B0 },
        Palettes.Noon with { Shallows = 0x62BFF7, Deeps = 0x1A3D9E, Rock = 0x6A4A9E, Haze = 0x3468C0, Sun = 0xEAFBFF },
        Palettes.Golden with { Shallows = 0xD9E8A0, Deeps = 0x0F7796, Rock = 0x6A4F86, Haze = 0x3F9AA0, Light = 0xFFF6E4 },
        Palettes.Night with { Shallows = 0x2F8FBA, Deeps = 0x131F5E, Rock = 0x45408F, Haze = 0x1F4585, Light = 0xE2E2FF, Sun = 0xC4F6FF },
        Palettes.Dawn with { Shallows = 0x8FE0F2, Deeps = 0x5546B4, Rock = 0x74448F, Haze = 0x6A7FCC },
    ];

    /// <summary>
    /// Evaluated on each read, giving a fresh list of delegates; nothing is painted until one of
    /// them is invoked with a Scene. A method left out of this list cannot be reached, since
    /// nothing else here calls the compositions.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [TurtleGarden, Wreck, Grotto, DropOff, KelpForest, SeagrassMeadow, SunkenTemple, MangroveNursery, SeaLionRock, PearlCove, Sandbar, CleaningStation];

    /// <summary>A turtle or a clownfish gliding between two banks of coral.</summary>
    private static void TurtleGarden(Scene s)
    {
        var d = s.Dice;
        s.Underwater();
        // Below takes x, y pairs that trace an edge from left to right. Heights grow downwards, so
        // 520 at x 200 is the crest of this far reef and 930 at x 520 is the dip between its two
        // humps.
        s.FarReef(Below(-40, 660, 200, 780, 520, 930, 800, 820, 1060, 640), 0.3f);
        var water = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var sand = s.SandyBed(s.Slope(1010, 1010, 16));
        // The two banks leave a gap in the middle: this one falls away to x 420 and the right one
        // begins at x 620. The clam or chest at x 525 sits in that gap, so widening either bank
        // would crowd it. Only the height at the outer end of each bank is drawn from the dice,
        // which leaves the gap itself fixed.
        var left = s.ReefRock(Below(-40, d.Near(860, 30), 150, 890, 320, 1010, 400, 1180, 420, 1400));
        var right = s.ReefRock(Below(620, 1400, 650, 1160, 740, 1000, 900, 930, 1060, d.Near(900, 30)));
        var front = s.ReefRock(Below(-40, 1200, 200, 1240, 500, 1320, 800, 1250, 1060, 1210), 0.25f);

        // Only the chosen arm runs, so the turtle uses one more draw for its length than the
        // clownfish, whose length is fixed at 500, and the later draws shift accordingly. The cast
        // to Motif gives the two tuples a common type; without it the conditional would not
        // compile.
        var (parent, length) = d.Chance(0.7f) ? ((Motif)new SeaTurtle(), d.Between(640, 700)) : (new Clownfish(), 500);
        water.Put(parent, d.Near(480, 40), d.Near(420, 30), length).Turned(d.Between(-22, -6));
        water.Put(new SeaTurtle(), d.Near(200, 40), 150, 220).Turned(-16);
        water.Put(new ReefFish(), 900, 440, 115, flip: true);
        water.Put(new ReefFish(), 90, 330, 115);
        water.Put(new Angelfish(), 560, 890, 150);
        water.Put(new Seahorse(), 380, 850, 140);
        water.Put(new MantaRay(), 730, 660, 150);
        water.Put(new FishShoal(), 900, 540, 150, flip: true);
        left.Put(new Starfish(), 200, 1195, 70);
        // Stand is given an x and a size but no y, unlike Put, so the height comes from the rock
        // itself. That suits this bank, whose outer end is at a drawn height: the fan follows the
        // edge where a fixed y would not.
        left.Stand(new SeaFan(), 130, 270, inset: 26);
        left.Stand(new TubeSponge(), 290, 190, inset: 40);
        left.Put(new SeaAnemone(), 130, 1090, 230);
        left.Put(new Clownfish(), 120, 1115, 125);
        left.Put(new BrainCoral(), 320, 1160, 160);
        right.Stand(new Kelp(), 965, 380, inset: 26);
        right.Stand(new StaghornCoral(), 830, 270, inset: 36);
        right.Put(new PlateCoral(), 750, 1150, 190);
        right.Put(new SeaFan(), 930, 1130, 170);
        sand.Put(d.Pick<Motif>(new GiantClam(), new TreasureChest()), 525, 1160, 180);
        sand.Put(new Crab(), 515, 1280, 125);
        Border(front);
        // The band stops at 980, just above the sand at about 1010, so the scattered swimmers are
        // aimed at open water and not at the bed.
        Swim(water.Rows(70, 980));
    }

    /// <summary>A sunken ship on open sand, found by a submarine.</summary>
    private static void Wreck(Scene s)
    {
        var d = s.Dice;
        s.Underwater();
        s.FarReef(s.Slope(760, 820, 70), 0.2f);
        var water = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var sand = s.SandyBed(s.Slope(900, 930, 20));
        var front = s.ReefRock(Below(-40, 1200, 200, 1260, 500, 1350, 800, 1280, 1060, 1170), 0.15f);

        // The hull is the largest motif here, 780 to 830 across the draw, and its place varies by
        // only a little. The smaller finds around it have mostly fixed coordinates, so a wider
        // spread for the ship would need them to be laid out again.
        sand.Put(new Shipwreck(), d.Near(480, 30), 1040, d.Between(780, 830));
        water.Put(new Submarine(), d.Near(790, 30), d.Near(230, 40), 340, flip: true).Turned(-10);
        sand.Put(new Kelp(), 70, 1080, 380);
        sand.Put(new Kelp(), 965, 1040, 320);
        sand.Put(new SeaFan(), 860, 1075, 180);
        sand.Put(new BrainCoral(), 200, 1090, 150);
        sand.Put(new TreasureChest(), d.Near(560, 20), 1225, 220);
        sand.Put(new Anchor(), 360, 1180, 150).Turned(-20);
        sand.Put(new Octopus(), 760, 1110, 170);
        sand.Put(new Crab(), 480, 1320, 100);
        sand.Put(new GiantClam(), 200, 1185, 115);
        sand.Put(new Starfish(), 390, 1245, 75);
        water.Put(new Seahorse(), 900, 620, 130, flip: true);
        water.Put(new Clownfish(), 720, 560, 115, flip: true);
        water.Put(new ReefFish(), 250, 500, 125);
        Border(front);
        // Ends at 800, well short of the sand at 900 to 930, which leaves the lower part of the
        // picture to the wreck and the creatures placed by hand.
        Swim(water.Rows(70, 800));
    }

    /// <summary>An octopus in the mouth of its cave.</summary>
    private static void Grotto(Scene s)
    {
        var d = s.Dice;
        s.Underwater();
        s.FarReef(s.Slope(900, 880, 60), 0.3f);
        var water = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var sand = s.SandyBed(s.Slope(1030, 1030, 16));
        // Larger than the picture on the left and top, starting at -40, so that the outer edge of
        // the rock falls outside and only the edge of the hole cut from it is seen.
        var wall = Box(-40, -40, 1110, 1430);
        // The cave mouth is made by subtracting an irregular puff from the wall. The second wall
        // has a wider hole, 640 by 740 against 560 by 660, and a different shade value, so the two
        // rims do not coincide and the opening gains a stepped edge. Both puffs draw from d, so
        // swapping these lines changes the shapes as well as the order. The returned regions are
        // not kept, because nothing is placed on the walls through them.
        s.ReefRock(wall - Puff(512, 640, 560, 660, 17, d));
        s.ReefRock(wall - Puff(512, 680, 640, 740, 13, d), 0.45f);
        var front = s.ReefRock(Below(-40, 1090, 200, 1180, 500, 1310, 800, 1200, 1060, 1070), 0.25f);
        var near = s.Front();

        // The octopus is centred on the same x, 512, as both holes, and its height is drawn around
        // 590, near their middles at 640 and 680. Moving the cave mouth means moving this too.
        water.Put(new Octopus(), 512, d.Near(590, 30), d.Between(660, 700), flip: d.Chance()).Turned(d.Near(0, 10));
        sand.Put(d.Pick<Motif>(new GiantClam(), new TreasureChest()), 512, 1190, 220);
        front.Stand(new Kelp(), 70, 400, inset: 20);
        front.Stand(new SeaFan(), 900, 250, inset: 20);
        front.Stand(new StaghornCoral(), 220, 240, inset: 26);
        front.Stand(new TubeSponge(), 745, 200, inset: 26);
        // Growth around the rim is turned so that it leans into the opening: positive on the left,
        // negative on the right. At the sides the turns are 35 and -55, while in the upper corners
        // they are 135 and -135, beyond a right angle, so those pieces hang downwards.
        near.Put(new PlateCoral(), 30, 480, 150).Turned(35);
        near.Put(new StaghornCoral(), 1010, 520, 170).Turned(-55);
        near.Put(new SeaAnemone(), 90, 130, 160).Turned(135);
        near.Put(new TubeSponge(), 970, 110, 160).Turned(-135);
        near.Put(new Starfish(), 260, 90, 85);
        near.Put(new Starfish(), 965, 720, 85);
        near.Put(new Crab(), 520, 1320, 130);
        near.Put(new Seahorse(), 870, 790, 150, flip: true);
        near.Put(new Clownfish(), 240, 900, 130);
        near.Put(new Angelfish(), 770, 220, 130, flip: true);
        near.Put(new Pufferfish(), 240, 240, 120);
        near.Put(new ReefFish(), 690, 970, 120, flip: true);
        near.Put(new ReefFish(), 370, 980, 100);
        near.Put(new Jellyfish(), 420, 160, 130);
        near.Put(new FishShoal(), 600, 130, 160, flip: true);
        Border(front);
        Swim(water.Rows(100, 1000));
    }

    /// <summary>A whale shark or a submarine passing the reef's wall, under a boat.</summary>
    private static void DropOff(Scene s)
    {
        // The waterline is drawn first and once, then reused for the sky, the water, the boat and
        // the bands for scattering. Drawing it again for any of them would pull the parts of the
        // picture away from each other.
        var (d, surface) = (s.Dice, s.Dice.Between(230, 270));
        var sky = s.Sky(surface, sun: false);
        s.Underwater(surface);
        s.FarReef(Below(-40, 1180, 300, 1120, 600, 1000, 1060, 800), 0.6f);
        var water = s.Land(Box(0, surface, Scene.Width, Scene.Height));
        // Three ledges step down from the right: this one peaks near 540, the next near 960 and
        // the front one near 1200. The open water to their left is where the large swimmer goes,
        // at x 410.
        var top = s.ReefRock(Below(740, 1400, 770, 800, 790, 590, 900, 550, 1060, 540));
        var middle = s.ReefRock(Below(500, 1400, 560, 1130, 620, 1030, 820, 990, 1060, 960), 0.12f);
        var front = s.ReefRock(Below(-40, 1310, 240, 1300, 500, 1270, 800, 1220, 1060, 1200), 0.3f);

        water.Put(new Trawler(), d.Between(250, 600), surface + 10, 250);
        // As in TurtleGarden, the cast gives both arms one tuple type. Here both lengths are
        // fixed, so the choice itself takes a draw but neither arm adds another, and the later
        // draws stay in step whichever is picked.
        var (giant, length) = d.Chance(0.7f) ? ((Motif)new WhaleShark(), 720) : (new Submarine(), 540);
        water.Put(giant, 410, d.Near(650, 30), length).Turned(d.Between(-20, -10));
        water.Put(new MantaRay(), 190, 1020, 270);
        top.Stand(new SeaFan(), 930, 200, inset: 24);
        top.Stand(new TubeSponge(), 825, 150, inset: 30);
        top.Put(new PlateCoral(), 850, 770, 160);
        top.Put(new Starfish(), 970, 690, 80);
        middle.Columns(610, 1030).Row(200, -24, 30, Tall);
        middle.Put(new SeaAnemone(), 640, 1200, 170);
        middle.Put(new Clownfish(), 770, 1090, 110, flip: true).Turned(8);
        middle.Put(new GiantClam(), 920, 1160, 130);
        Border(front);
        // Placed between the two halves of the border, whose innermost coral on the left stands at
        // x 350, so the middle is free for it.
        front.Put(new Crab(), 512, 1320, 120);
        water.Put(new Jellyfish(), 100, 450, 160);
        water.Put(new Angelfish(), 620, 850, 130, flip: true);
        water.Put(new ReefFish(), 470, 940, 115);
        // Both bands follow the waterline. With surface at 250 the swimmers fill rows 370 to 1180
        // and the clouds and gulls rows 50 to 180, which keeps a margin on either side of the
        // line.
        Swim(water.Rows(surface + 120, 1180));
        sky.Rows(50, surface - 70).Scatter(4, 170, 110, new Cloud(), new Gull());
    }

    /// <summary>Otters asleep on the swell, over a forest of kelp that climbs from the rocks to the light.</summary>
    private static void KelpForest(Scene s)
    {
        var (d, surface) = (s.Dice, s.Dice.Between(250, 290));
        var sky = s.Sky(surface, sun: false);
        s.Underwater(surface);
        s.FarKelp(surface, 1100, 0.6f);
        var water = s.Land(Box(0, surface, Scene.Width, Scene.Height));
        var back = s.ReefRock(Below(-40, 1090, 240, 1040, 520, 1100, 780, 1030, 1060, 1070), 0.35f);
        // Covers the same box as water but is created after the back rock, where water is created
        // before it. The otters go into the first and the free swimmers into the second, so
        // merging the two regions would lose that difference in order.
        var swim = s.Land(Box(0, surface, Scene.Width, Scene.Height));
        var front = s.ReefRock(Below(-40, 1200, 300, 1170, 620, 1230, 900, 1180, 1060, 1210), 0.15f);

        // Each pair is a nominal x and a height for one strand of giant kelp; the loop then varies
        // both a little, so the forest keeps its spacing without looking ruled.
        foreach (var (x, tall) in new[] { (90f, 900f), (330f, 820f), (720f, 860f), (950f, 880f) })
        {
            // The foot is taken from the rock's edge at the nominal x, not at the shifted one, and
            // sunk 30 below it. The edge is gentle enough for that: between x 520 and 780 it rises
            // 70 units, so a shift of 30 changes the height by about 8, well within the 30 of
            // overlap.
            back.Put(new GiantKelp(), d.Near(x, 30), back.Top(x) + 30, tall * d.Near(1, 0.04f));
        }

        // Both otters are tied to the waterline, 6 and 2 units below it, so they float at whatever
        // level was drawn. The swimmers in the lines after this use fixed heights, which stay
        // under the surface because it is never drawn below 290.
        water.Put(new SeaOtter(withPup: true), d.Near(560, 40), surface + 6, d.Between(430, 470));
        water.Put(new SeaOtter(), d.Near(190, 30), surface + 2, 250, flip: true);
        swim.Put(new FishShoal(), 560, 560, 230, flip: d.Chance());
        swim.Put(new Garibaldi(), 250, 720, 170);
        swim.Put(new Garibaldi(), 820, 640, 120, flip: true);
        swim.Put(new Cuttlefish(), 480, 860, 190, flip: true);
        swim.Put(new Jellyfish(), 860, 420, 150);
        swim.Put(new SeaLion(swimming: true), d.Near(760, 30), 880, 320, flip: true).Turned(d.Between(-20, -10));
        swim.Put(new FishShoal(), 200, 470, 170);
        // Creatures on the back rock ask it for its height at their own x and go 40 to 60 below
        // that edge, so they sit on the face of the rock. If the outline is redrawn they follow
        // it, while those on the front rock have fixed heights and would need checking.
        back.Put(new MorayEel(), 540, back.Top(540) + 40, 190);
        back.Put(new SeaAnemone(), 200, back.Top(200) + 40, 150);
        back.Put(new SeaUrchin(), 860, back.Top(860) + 40, 110);
        front.Put(new SeaUrchin(), 190, 1290, 150);
        front.Put(new SeaUrchin(), 700, 1320, 100);
        front.Put(new Starfish(), 420, 1310, 110).Turned(20);
        front.Put(new Nudibranch(), 900, 1250, 130, flip: true);
        front.Put(new Crab(), 560, 1330, 110);
        front.Put(new Kelp(), 40, 1330, 260);
        front.Put(new SeaAnemone(), 990, 1330, 170);
        front.Put(new Stingray(), 640, 1220, 240).Turned(-6);
        front.Put(new BrainCoral(), 330, 1230, 130);
        front.Put(new QueenConch(), 830, 1320, 120, flip: true);
        front.Put(new Seashell(), 280, 1330, 95);
        back.Put(new Kelp(), 420, back.Top(420) + 50, 180);
        front.Put(new SpinyLobster(), 880, 1200, 190, flip: true);
        back.Put(new Octopus(), 300, back.Top(300) + 60, 150);
        swim.Put(new Pufferfish(), 380, 560, 120, flip: true);
        swim.Put(new Seahorse(), 140, 860, 130);
        front.Put(new SandDollar(), 500, 1250, 110);
        // The scattering is split into three bands, so that bottom dwellers stay on the front
        // rock, swimmers start 150 below the waterline, and clouds and gulls stop 60 above it.
        front.Rows(1200, 1330).Scatter(4, 90, 110, new SeaUrchin(), new Starfish(), new Nudibranch(), new Crab());
        swim.Rows(surface + 150, 1000).Scatter(4, 110, 150, new Garibaldi(), new FishShoal(), new Jellyfish(), new Seahorse());
        sky.Rows(40, surface - 60).Scatter(3, 150, 110, new Cloud(), new Gull());
    }

    /// <summary>A sea cow and her calf, grazing over a meadow of ribbon grass.</summary>
    private static void SeagrassMeadow(Scene s)
    {
        var d = s.Dice;
        s.Underwater();
        s.FarReef(s.Slope(800, 760, 40), 0.35f);
        var water = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        // Two beds give the meadow its depth, the far one near 890 and the near one near 1125.
        // What is put in far therefore has heights of about 940 to 1010, and what is put in near
        // about 1080 to 1330.
        var far = s.SeagrassBed(s.Slope(880, 900, 24), 0.15f);
        var near = s.SeagrassBed(s.Slope(1140, 1110, 30));

        water.Put(new Manatee(), d.Near(500, 30), d.Near(560, 30), d.Between(690, 730)).Turned(d.Between(-8, -2));
        // The calf's height is fixed at 830 while its mother's is drawn around 560, so the gap
        // between them varies a little but the calf stays beneath her, and its length of 330 is
        // about half of hers.
        water.Put(new Manatee(calf: true), d.Near(330, 30), 830, 330).Turned(-4);
        far.Put(new Stingray(), 780, 980, 250).Turned(-10);
        water.Put(new Cuttlefish(), 860, 740, 180, flip: true);
        water.Put(new Seahorse(), 120, 700, 160);
        water.Put(new FishShoal(), 780, 200, 220, flip: true);
        water.Put(new Jellyfish(), 150, 260, 170);
        far.Put(new GardenEels(), 130, 950, 170);
        far.Put(new QueenConch(), 560, 980, 130);
        far.Put(new Seagrass(), 940, 980, 190);
        near.Put(new Seagrass(), 60, 1290, 330);
        near.Put(new Seagrass(), 980, 1300, 280);
        near.Put(new QueenConch(), 300, 1270, 200, flip: true);
        near.Put(new Seahorse(), 160, 1160, 130, flip: true);
        near.Put(new Starfish(), 690, 1300, 120).Turned(-14);
        near.Put(new Nudibranch(), 820, 1250, 130);
        near.Put(new Crab(), 490, 1320, 110);
        near.Put(new GardenEels(), 560, 1220, 140);
        near.Put(new Seagrass(), 420, 1330, 200);
        near.Put(new Pufferfish(), 860, 1130, 120, flip: true);
        near.Put(new Seashell(), 700, 1200, 95);
        far.Put(new Seashell(), 380, 940, 90);
        far.Put(new BrainCoral(), 240, 1010, 120);
        water.Put(new LemonShark(), d.Near(760, 40), 300, 300, flip: true).Turned(6);
        water.Put(new SeaTurtle(), 160, 460, 200).Turned(-10);
        water.Put(new Parrotfish(), 900, 560, 200, flip: true);
        water.Put(new Barracuda(), 520, 140, 230);
        far.Put(new HorseshoeCrab(), 700, 1010, 150, flip: true);
        near.Put(new SandDollar(), 940, 1200, 120);
        near.Put(new Boxfish(), 250, 1080, 110);
        far.Put(new SeaUrchin(), 430, 1000, 100);
        // Stops at 760, above the far bed at 880 to 900, which leaves room for the grass to stand
        // clear of the scattered fish.
        water.Rows(120, 760).Scatter(6, 110, 150, new ReefFish(), new Pufferfish(), new Jellyfish(), new FishShoal(), new Angelfish());
    }

    /// <summary>A drowned temple on its steps, with a diver's torch finding a fallen head.</summary>
    private static void SunkenTemple(Scene s)
    {
        var d = s.Dice;
        s.Underwater();
        s.FarRuins(900, 300, 0.7f);
        var water = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        // The stone is tinted from the scene's own palette, mixing in some of its Deeps, so the
        // terrace shifts with the light in use instead of keeping one grey. Changing Deeps in
        // Lights therefore changes this masonry as well as the water.
        var terrace = s.Masonry(Below(-40, 1000, 300, 990, 700, 1000, 1060, 990), Steel.Mix(Violet, 0.25f).Mix(s.Palette.Deeps, 0.3f));
        var sand = s.SandyBed(s.Slope(1130, 1160, 20));

        // The temple and its columns are set at 1010 to 1020, a little under the terrace edge at
        // 990 to 1000, so their feet overlap the stone and show no gap.
        terrace.Put(new TempleFacade(), d.Near(580, 20), 1020, d.Between(600, 640));
        terrace.Put(new SunkenColumn(), 140, 1010, 300);
        terrace.Put(new SunkenColumn(), 960, 1010, 240);
        water.Put(new ScubaDiver(), d.Near(300, 30), d.Near(380, 30), 330).Turned(d.Between(10, 20));
        water.Put(new Barracuda(), 780, 220, 250, flip: true);
        water.Put(new Barracuda(), 620, 300, 180, flip: true);
        water.Put(new Jellyfish(), 120, 200, 140);
        sand.Put(new StoneHead(), d.Near(230, 20), 1260, 330);
        sand.Put(new Amphora(), 560, 1230, 190);
        sand.Put(new Amphora(), 900, 1290, 160);
        sand.Put(new MorayEel(), 760, 1210, 200, flip: true);
        sand.Put(new StaghornCoral(), 440, 1300, 170);
        sand.Put(new SeaFan(), 1000, 1190, 160);
        sand.Put(new Starfish(), 680, 1310, 100).Turned(30);
        sand.Put(new Crab(), 40, 1310, 110);
        sand.Put(new BrainCoral(), 400, 1190, 120);
        sand.Put(new Nudibranch(), 960, 1330, 110);
        terrace.Put(new PlateCoral(), 270, 1000, 140);
        terrace.Put(new TubeSponge(), 830, 1000, 140);
        water.Put(new Lionfish(), 920, 420, 200, flip: true);
        water.Put(new Parrotfish(), 130, 640, 190);
        sand.Put(new Octopus(), 660, 1180, 150);
        water.Put(new SeaTurtle(), 560, 180, 190, flip: true).Turned(8);
        sand.Put(new GardenEels(), 820, 1340, 120);
        water.Put(new Boxfish(), 200, 480, 110);
        water.Put(new Cuttlefish(), 930, 640, 150, flip: true);
        terrace.Put(new SeaAnemone(), 60, 1000, 140);
        sand.Put(new Seashell(), 560, 1320, 90);
        water.Rows(150, 760).Scatter(8, 110, 140, new ReefFish(), new Angelfish(), new Pufferfish(), new FishShoal(), new Seahorse(), new Jellyfish());
    }

    /// <summary>Shark pups among the stilt roots of the mangroves, half under the water and half above it.</summary>
    private static void MangroveNursery(Scene s)
    {
        var (d, level) = (s.Dice, s.Dice.Between(500, 550));
        // The sky ends 60 above the waterline, and the far mangroves are drawn next, at the
        // waterline itself. With level at 520 the sky is asked for down to 460. Underwater comes
        // after both, unlike in the other pictures with a sky, where only the sky, or the sky and
        // hills, precedes it.
        var sky = s.Sky(level - 60);
        s.FarMangroves(level, 200, 0.35f);
        s.Underwater(level);
        // The bed is a hollow: high at the sides, 830 at both ends, and lowest between x 380 and
        // 660, at 1030 to 1050. The large shark, near x 520 and y 800, swims over the deepest
        // part, so raising the middle would ground it.
        var mud = s.SandyBed(Below(-40, 830, 180, 860, 380, 1030, 660, 1050, 860, 880, 1060, 830));
        var water = s.Land(Box(0, level, Scene.Width, Scene.Height));
        var roots = s.Front();

        // The placed trees are kept because the birds and crawlers further down are attached to
        // them with PutOn. Their positions are drawn, so anything meant to touch a tree has to go
        // through these two values.
        var left = roots.Put(new MangroveTree(), d.Near(190, 20), level, d.Between(740, 770));
        var right = roots.Put(new MangroveTree(), d.Near(900, 20), level, 470, flip: true);
        water.Put(new LemonShark(), d.Near(520, 30), d.Near(800, 20), d.Between(440, 480)).Turned(d.Between(-10, -4));
        water.Put(new LemonShark(), 700, 1000, 300, flip: true).Turned(8);
        water.Put(new Archerfish(), d.Near(560, 30), level + 70, 170);
        water.Put(new FishShoal(), 430, 640, 200);
        water.Put(new FishShoal(), 800, 660, 160, flip: true);
        water.Put(new Seahorse(), 120, 900, 140);
        water.Put(new Barracuda(), 380, 1040, 220, flip: true);
        water.Put(new Pufferfish(), 930, 870, 120, flip: true);
        mud.Put(new HorseshoeCrab(), 470, 1250, 220);
        mud.Put(new HorseshoeCrab(), 860, 1300, 140);
        mud.Put(new Stingray(), 640, 1200, 220).Turned(4);
        mud.Put(new Cuttlefish(), 300, 1000, 170);
        water.Put(new Jellyfish(), 90, 1050, 130);
        water.Put(new SeaTurtle(), 860, 1080, 190, flip: true).Turned(-6);
        water.Put(new Angelfish(), 160, 760, 130);
        water.Put(new Seahorse(), 960, 760, 120, flip: true);
        mud.Put(new SandDollar(), 380, 1310, 110);
        // The two numbers after the motif are offsets from the tree, not scene coordinates, and a
        // negative second one lies higher up. The perch thus moves with its tree, where a plain
        // Put at a fixed point could leave the pelican in mid-air.
        roots.PutOn(right, new Pelican(), 120, -250, 150, flip: true);
        mud.Put(new SeaUrchin(), 930, 1240, 100);
        mud.Put(new Seagrass(), 40, 1300, 230);
        mud.Put(new Seagrass(), 300, 1330, 180);
        mud.Put(new QueenConch(), 180, 1290, 130);
        mud.Put(new Starfish(), 640, 1320, 100).Turned(-20);
        mud.Put(new Crab(), 980, 1320, 100);
        mud.Put(new Nudibranch(), 780, 1240, 110);
        roots.PutOn(left, new Spoonbill(), 80, -70, 220);
        roots.PutOn(left, new ReedKingfisher(), -120, -236, 110);
        roots.PutOn(left, new FiddlerCrab(), -40, -60, 100);
        roots.PutOn(right, new Mudskipper(), 20, -60, 140);
        roots.PutOn(right, new Cormorant(), -80, -236, 150);
        // Tied to the waterline like the archerfish below it: with level at 520 the bird is at 320
        // and the fish at 590.
        sky.Put(new Skimmer(), d.Near(620, 20), level - 200, 100);
        sky.Scatter(3, 160, 120, new Cloud(), new Gull());
    }

    /// <summary>A colony of sea lions on their rock, and the ones that have gone in, beneath.</summary>
    private static void SeaLionRock(Scene s)
    {
        var (d, level) = (s.Dice, s.Dice.Between(620, 680));
        var sky = s.Sky(level);
        // The hills are limited to x 420, just past the rock's left foot at 360, so their end is
        // covered by the stack.
        s.Mountains(level, d.Between(90, 130), right: 420);
        s.Underwater(level);
        var bed = s.SandyBed(s.Slope(1220, 1250, 14));
        // The submerged part of the rock starts 10 above the waterline while the stack over it
        // reaches 12 below, an overlap of 22 that keeps the two joined at any level. The points
        // that depend on level stay above the fixed ones: level + 250 is at most 930, and the next
        // point down the left side is at 1000.
        var below = s.ReefRock(Blob(380, level - 10, 1080, level - 10, 1080, 1420, 200, 1420, 250, 1160, 340, 1000, 330, level + 250, 400, level + 120));
        // The summit is drawn in both directions, with its height measured from the waterline so
        // that the rock keeps its size when level changes.
        var (peak, top) = (d.Between(660, 720), level - d.Between(340, 380));
        // The x values must keep rising along the ridge. The three summit points are peak - 40,
        // peak + 10 and peak + 70, so a peak of 660 gives 620, 670 and 730, and 720 gives 680, 730
        // and 790, all between the fixed neighbours at 580 and 880. A wider range for peak, below
        // 620 or above 810, would fold the outline back on itself.
        var rock = s.SeaStack(Poly(360, level + 12, 400, level - 110, 470, level - 150, 520, level - 230, 580, level - 250, peak - 40, top + 20,
            peak + 10, top, peak + 70, top + 50, 880, level - 230, 960, level - 250, 1060, level - 210, 1060, level + 12).Rounded(18), level);
        var water = s.Land(Box(0, level, Scene.Width, Scene.Height));

        // Uses the same x as the highest point of the outline, so the largest sea lion tops the
        // rock wherever the summit was drawn. Stand supplies the height for the whole colony,
        // since a fixed y would fail once level or top moved.
        rock.Stand(new SeaLion(), peak + 10, d.Between(310, 340), inset: 20);
        rock.Stand(new SeaLion(lounging: true), 480, 260, inset: 22);
        rock.Stand(new SeaLion(lounging: true), 930, 250, inset: 24, flip: true);
        rock.Stand(new SeaLion(), 820, 180, inset: 30, flip: true);
        rock.Stand(new Cormorant(), 560, 180, inset: 14);
        rock.Stand(new StandingGull(), 1000, 110, inset: 20);
        rock.Stand(new Pelican(), 400, 160, inset: 30);
        water.Put(new SeaLion(swimming: true), d.Near(250, 30), level + 300, 440).Turned(d.Between(18, 26));
        water.Put(new SeaLion(swimming: true), 440, level + 520, 260).Turned(-12);
        water.Put(new Rowboat(), 170, level + 6, 200);
        bed.Put(new GiantKelp(), 60, 1300, 560);
        bed.Put(new Kelp(), 380, 1300, 260);
        below.Put(new MorayEel(), 700, level + 330, 180, flip: true);
        below.Put(new SeaAnemone(), 480, level + 160, 150);
        below.Put(new SeaUrchin(), 880, level + 180, 120);
        below.Put(new Starfish(), 600, level + 260, 100).Turned(30);
        below.Put(new GiantKelp(), 960, 1340, 600);
        below.Put(new Kelp(), 560, 1340, 240);
        below.Put(new SeaFan(), 760, 1300, 180);
        below.Put(new BrainCoral(), 420, level + 460, 130);
        below.Put(new TubeSponge(), 880, level + 420, 150);
        below.Put(new Garibaldi(), 760, level + 520, 150, flip: true);
        bed.Put(new SeaUrchin(), 240, 1290, 140);
        bed.Put(new Crab(), 400, 1320, 110);
        bed.Put(new QueenConch(), 130, 1320, 120);
        bed.Put(new SandDollar(), 300, 1250, 110);
        water.Put(new Cuttlefish(), 190, 1000, 180);
        water.Put(new Jellyfish(), 470, level + 160, 130);
        rock.Stand(new StandingGull(), 640, 100, inset: 30, flip: true);
        rock.Stand(new Puffin(), 420, 110, inset: 24);
        rock.Stand(new Puffin(), 1000, 90, inset: 30, flip: true);
        below.Put(new SpinyLobster(), 640, level + 420, 180, flip: true);
        below.Put(new Octopus(), 860, level + 300, 150);
        water.Put(new Pufferfish(), 300, 1100, 120);
        water.Put(new Seahorse(), 90, 800, 130);
        water.Put(new FishShoal(), 160, level + 110, 170);
        // Kept to the left, columns 0 to 560, because the reef under the stack takes up most of
        // the right side and has its own creatures placed by hand.
        water.Rows(level + 80, 1160).Columns(0, 560).Scatter(4, 110, 140, new Garibaldi(), new Jellyfish(), new FishShoal(), new ReefFish());
        sky.Scatter(3, 170, 130, new Cloud());
        sky.Scatter(3, 120, 100, new Gull());
    }

    /// <summary>A pearl diver going down between two walls of reef, from the boat to the oyster beds.</summary>
    private static void PearlCove(Scene s)
    {
        var (d, surface) = (s.Dice, s.Dice.Between(220, 260));
        var sky = s.Sky(surface, sun: false);
        s.Underwater(surface);
        s.FarReef(s.Slope(1000, 960, 50), 0.5f);
        var bed = s.SandyBed(s.Slope(1120, 1140, 16));
        // The upper points follow the waterline and the lower ones are fixed. The lowest of the
        // moving points, surface + 240, is at most 500 and so stays above the next at 560; a
        // deeper surface than 260 would narrow that margin. The right wall works the same way with
        // 460 against 520.
        var left = s.ReefRock(Blob(-60, surface + 10, 150, surface + 30, 230, surface + 240, 190, 560, 290, 820, 260, 1080, 380, 1240, 360, 1420, -60, 1420));
        var right = s.ReefRock(Blob(1090, surface + 10, 900, surface + 30, 800, surface + 200, 850, 520, 760, 760, 800, 1000, 700, 1220, 740, 1420, 1090, 1420), 0.15f);
        var water = s.Land(Box(0, surface, Scene.Width, Scene.Height));
        // Drawn once and kept, since the line into the water and the boat both need it. A second
        // draw would hang the line away from the boat.
        var boatX = d.Near(520, 40);
        // The line leaves the boat 90 to the right of its x and drifts back to 30 at the bottom,
        // ending at 1200, below the edge of the bed at 1120 to 1140, so it reaches the ground. It
        // is stroked before the boat and diver are put into the same region.
        water.Pen.Stroke(Curve(boatX + 90, surface + 10, boatX + 110, 600, boatX + 60, 1000, boatX + 30, 1200), Straw.Darker(0.25f), 4);

        water.Put(new PearlingDhow(), boatX, surface + 10, 380);
        water.Put(new PearlDiver(), d.Near(540, 20), d.Near(640, 30), d.Between(440, 470)).Turned(d.Between(44, 56));
        bed.Put(new PearlOyster(), d.Near(560, 30), 1240, 230);
        bed.Put(new PearlOyster(), 430, 1190, 150, flip: true);
        bed.Put(new PearlOyster(), 680, 1300, 130);
        bed.Put(new Starfish(), 500, 1320, 100).Turned(12);
        bed.Put(new Crab(), 620, 1170, 100);
        left.Put(new SeaAnemone(), 150, 560, 170).Turned(20);
        left.Put(new Clownfish(), 230, 520, 110);
        left.Put(new SeaFan(), 100, 820, 200);
        left.Put(new StaghornCoral(), 250, 860, 170).Turned(16);
        left.Put(new TubeSponge(), 120, 1120, 190);
        left.Put(new BrainCoral(), 300, 1260, 140);
        left.Put(new Nudibranch(), 180, 360, 110).Turned(30);
        right.Put(new MorayEel(), 880, 600, 200, flip: true).Turned(-20);
        right.Put(new PlateCoral(), 900, 400, 170);
        right.Put(new SeaFan(), 960, 880, 180);
        right.Put(new Lionfish(), 730, 980, 200, flip: true);
        right.Put(new StaghornCoral(), 860, 1180, 190);
        right.Put(new SeaAnemone(), 800, 1320, 160);
        right.Put(new Starfish(), 950, 1050, 100).Turned(-30);
        water.Put(new SeaTurtle(), 380, 420, 200).Turned(-8);
        water.Put(new FishShoal(), 640, 420, 200, flip: true);
        water.Put(new Angelfish(), 360, 960, 140);
        water.Put(new Seahorse(), 330, 880, 130);
        water.Put(new Boxfish(), 330, 720, 110);
        water.Put(new Barracuda(), 380, 520, 210);
        bed.Put(new GardenEels(), 600, 1140, 120);
        water.Put(new Stingray(), 480, 1080, 180).Turned(-10);
        left.Put(new CleanerShrimp(), 250, 980, 100);
        left.Put(new Octopus(), 80, 440, 140);
        right.Put(new SpinyLobster(), 920, 750, 150, flip: true);
        right.Put(new SeaUrchin(), 930, 300, 100);
        // Limited to columns 260 to 780, roughly the channel between the two walls, so the
        // scattered fish keep to the way the diver takes.
        water.Rows(surface + 140, 1060).Columns(260, 780).Scatter(5, 100, 130, new ReefFish(), new Pufferfish(), new Jellyfish(), new ReefFish());
        sky.Rows(30, surface - 40).Scatter(3, 130, 100, new Gull(), new Cloud());
    }

    /// <summary>A pod of dolphins in the bright shallows, where a sandbar climbs to the surf.</summary>
    private static void Sandbar(Scene s)
    {
        var (d, surface) = (s.Dice, s.Dice.Between(160, 200));
        var sky = s.Sky(surface, sun: false);
        s.Underwater(surface);
        s.FarReef(s.Slope(1100, 900, 40), 0.55f);
        var deep = s.SandyBed(s.Slope(1240, 1260, 10));
        // The bar climbs from 1180 on the left to surface + 190 on the right, which is 350 to 390
        // depending on the draw. It therefore always ends under water, and higher than the point
        // before it at 600.
        var bar = s.SandyBed(Below(-40, 1180, 300, 1090, 600, 880, 860, 600, 1060, surface + 190));
        var water = s.Land(Box(0, surface, Scene.Width, Scene.Height));
        // A strip of surf, made of sixteen overlapping puffs spaced 30 apart from x 620, over the
        // side where the bar comes nearest the surface. They are filled as one shape, so the
        // overlaps do not build up in the half-clear white. Each puff takes several draws, so
        // changing the count alters everything drawn afterwards.
        water.Pen.Fill(Many(16, i => Puff(620 + i * 30, surface + 12 + d.Near(0, 4), d.Between(26, 40), d.Between(12, 18), 7, d)), White.Alpha(0.85f));

        water.Put(new Bottlenose(), d.Near(380, 30), d.Near(560, 30), d.Between(540, 580)).Turned(d.Between(-24, -14));
        water.Put(new Bottlenose(), 300, 820, 420).Turned(-6);
        water.Put(new Bottlenose(calf: true), 610, 760, 280).Turned(-16);
        water.Put(new Snorkeller(), d.Near(330, 40), surface + 6, 300);
        water.Put(new FishShoal(), 760, 360, 220, flip: true);
        water.Put(new Barracuda(), 160, 1060, 240);
        water.Put(new Jellyfish(), 90, 380, 150);
        bar.Put(new Stingray(), 640, 1000, 260).Turned(-24);
        bar.Put(new GardenEels(), 880, 760, 170);
        bar.Put(new SandDollar(), 780, 940, 130).Turned(-18);
        bar.Put(new QueenConch(), 520, 1160, 200);
        bar.Put(new SandDollar(), 930, 1180, 150);
        bar.Put(new Starfish(), 960, 560, 100).Turned(-30);
        bar.Put(new Seagrass(), 1000, 860, 200);
        bar.Put(new HorseshoeCrab(), 730, 1270, 170);
        bar.Put(new Crab(), 380, 1290, 110);
        bar.Put(new Seashell(), 860, 1040, 90);
        deep.Put(new Seagrass(), 60, 1320, 250);
        deep.Put(new SeaAnemone(), 220, 1320, 150);
        water.Put(new SeaTurtle(), 820, 460, 200, flip: true).Turned(14);
        water.Put(new Parrotfish(), 150, 680, 200);
        water.Put(new Boxfish(), 420, 970, 120, flip: true);
        bar.Put(new Nudibranch(), 980, 1290, 110);
        bar.Put(new Cuttlefish(), 700, 660, 170, flip: true);
        water.Put(new Seahorse(), 560, 380, 120);
        bar.Put(new Octopus(), 880, 1300, 140, flip: true);
        bar.Put(new BrainCoral(), 120, 1250, 130);
        bar.Put(new TubeSponge(), 260, 1330, 150);
        bar.Put(new Starfish(), 620, 1300, 120).Turned(24);
        bar.Put(new SpinyLobster(), 980, 980, 170, flip: true);
        bar.Put(new SeaUrchin(), 420, 1240, 110);
        // Stays in columns 0 to 620, over the deep side, because the bar rises through most of the
        // right half.
        water.Rows(surface + 120, 1100).Columns(0, 620).Scatter(5, 110, 140, new ReefFish(), new Angelfish(), new Pufferfish(), new Garibaldi());
        sky.Rows(20, surface - 30).Scatter(3, 110, 90, new Gull(), new Cloud());
    }

    /// <summary>A giant grouper at a coral tower, holding still while the cleaners do their work.</summary>
    private static void CleaningStation(Scene s)
    {
        var d = s.Dice;
        s.Underwater();
        s.FarReef(s.Slope(1000, 1060, 60), 0.4f);
        var sand = s.SandyBed(s.Slope(1150, 1170, 16));
        var (middle, top) = (d.Near(380, 20), d.Between(430, 480));
        // Each x is measured from middle, so the tower moves sideways as a whole and keeps its
        // waist, narrowest near 880 to 900. Only the crown follows top: top + 150 is at most 630,
        // which keeps it above the fixed shoulders at 780 and 800.
        var tower = s.ReefRock(Blob(middle - 200, 1420, middle - 150, 1060, middle - 110, 900, middle - 160, 800, middle - 200, top + 150, middle - 120, top + 40,
            middle - 20, top, middle + 120, top + 30, middle + 190, top + 150, middle + 150, 780, middle + 100, 880, middle + 150, 1040, middle + 230, 1420), 0.05f);
        // The row spans the crown from middle - 200 to middle + 200, matching the widest points of
        // the outline there. It is laid before the water region is created, so it precedes the
        // grouper and the other swimmers.
        tower.Columns(middle - 200, middle + 200).Row(150, -30, 34, Low);
        var water = s.Land(Box(0, 0, Scene.Width, Scene.Height));

        water.Put(new Grouper(), d.Near(720, 20), d.Near(720, 30), d.Between(520, 560), flip: true).Turned(d.Between(-6, 4));
        // Set by hand against the left-facing grouper, whose centre is drawn around 720, 720 with
        // a length of 520 to 560, which puts its head near x 450. Moving or shrinking the grouper
        // would leave the shrimp with nothing to clean.
        water.Put(new CleanerShrimp(), 470, 690, 110).Turned(10);
        water.Put(new Lionfish(), 160, 330, 250);
        water.Put(new Parrotfish(), 780, 330, 250, flip: true);
        water.Put(new Boxfish(), 640, 1000, 130, flip: true);
        water.Put(new Barracuda(), 800, 150, 220, flip: true);
        tower.Put(new SeaFan(), middle - 20, top + 30, 230);
        tower.Put(new StaghornCoral(), middle + 90, top + 150, 170).Turned(30);
        tower.Put(new PlateCoral(), middle - 130, top + 200, 170).Turned(-20);
        // The anemone and the clownfish on the next line share the offset from middle, give or
        // take 10, and so stay together when the tower shifts. Their fixed heights, 760 and 700,
        // are below the crown for any top in its range.
        tower.Put(new SeaAnemone(), middle - 60, 760, 180);
        tower.Put(new Clownfish(), middle - 70, 700, 110);
        tower.Put(new MorayEel(), middle + 70, 960, 180, flip: true).Turned(-30);
        tower.Put(new TubeSponge(), middle - 150, 1040, 200).Turned(-12);
        tower.Put(new BrainCoral(), middle + 120, 1160, 160);
        tower.Put(new Nudibranch(), middle - 20, 1250, 120);
        tower.Put(new PlateCoral(), middle + 160, 1100, 150).Turned(16);
        tower.Put(new StaghornCoral(), middle - 170, 1200, 170).Turned(-14);
        tower.Put(new CleanerShrimp(), middle - 10, 560, 90, flip: true);
        sand.Put(new GiantClam(), 820, 1240, 180);
        sand.Put(new Starfish(), 980, 1300, 100).Turned(20);
        sand.Put(new Crab(), 660, 1320, 110);
        sand.Put(new SeaAnemone(), 940, 1180, 140);
        sand.Put(new QueenConch(), 80, 1300, 130);
        water.Put(new Cuttlefish(), 830, 1030, 170, flip: true);
        sand.Put(new GardenEels(), 960, 1120, 120);
        sand.Put(new SandDollar(), 560, 1300, 110);
        sand.Put(new Octopus(), 160, 1200, 140);
        water.Put(new Seahorse(), 960, 560, 130, flip: true);
        tower.Put(new SeaUrchin(), middle - 130, 880, 110);
        sand.Put(new SpinyLobster(), 700, 1210, 160, flip: true);
        // Two separate bands leave out columns 300 to 560, where the body of the tower stands, so
        // the loose fish gather on either side of it.
        water.Rows(80, 1080).Columns(560, 1010).Scatter(5, 110, 140, new ReefFish(), new Angelfish(), new Pufferfish(), new Seahorse(), new FishShoal());
        water.Rows(80, 1080).Columns(20, 300).Scatter(3, 110, 130, new ReefFish(), new Jellyfish(), new Angelfish());
    }

    /// <summary>
    /// Lays six corals along the foot of the picture in mirrored pairs that grow smaller towards
    /// the middle. The shuffle decides which coral goes where, while the places stay fixed. It
    /// reaches the dice through the region, so it uses draws from the same sequence as the
    /// composition that calls it.
    /// </summary>
    private static void Border(Region rock)
    {
        // The spread builds a new list, so shuffling it leaves the shared Low array in its order.
        foreach (var (i, coral) in rock.Scene.Dice.Shuffled<Motif>([.. Low, new SeaFan()]).Index())
        {
            // Integer division gives both members of a pair the same step: i of 0 and 1 give 80, 2
            // and 3 give 215, 4 and 5 give 350. Rewriting it as i * 135 / 2 would break the
            // pairing.
            var fromEdge = 80 + i / 2 * 135;
            // Even positions count from the left edge and odd ones from the right. For i = 3 the
            // coral goes 215 in from the right, at height 1331 and size 160; the first pair is at
            // 1326 and 180, the last at 1336 and 140. The size falls by 20 a pair and would reach
            // zero at the tenth.
            rock.Put(coral, i % 2 == 0 ? fromEdge : Scene.Width - fromEdge, 1326 + i / 2 * 5, 180 - i / 2 * 20);
        }
    }

    /// <summary>
    /// Fills out a band of water in two passes, a few larger motifs and then more small ones.
    /// Callers pass a region already narrowed with Rows, so the limits that keep fish off the bed
    /// or out of the sky are theirs to set.
    /// </summary>
    private static void Swim(Region water)
    {
        water.Scatter(4, 180, 170, new Jellyfish(), new FishShoal(), new Angelfish(), new Jellyfish());
        // ReefFish is listed three times among seven entries, and Jellyfish twice among four in
        // the pass before, which gives them a larger share of the list that Scatter is handed.
        // Removing the repeats would change the mix, not just tidy the call.
        water.Scatter(11, 115, 130, new ReefFish(), new ReefFish(), new ReefFish(), new Pufferfish(), new Seahorse(), new Angelfish(), new Clownfish());
    }
}
