/*
 * Stress-tests component life cycles while hooks rearrange the scene under them. Each round grows
 * a random tree, runs three frames, checks who is running, tears everything down and matches each
 * component's log against one pattern. Meddler's hooks all go through Meddle, which logs a letter
 * and may play a trick on a random living component, so hooks nest inside hooks. The list, dice
 * and trick budget are static, so a round ends by clearing the list and zeroing the budget.
 */
using System.Text.RegularExpressions;

namespace Kelmor.Tests.EngineTests;

/// <summary>Hooks that switch, move, copy and destroy objects at random, their own among them.</summary>
public class MeddlingTests : EngineTest
{
    private static readonly List<Meddler> All = [];
    /// <summary>
    /// The fixed seed replays the same tricks, so a failing round can be reproduced; one extra draw
    /// changes everything after it.
    /// </summary>
    private static readonly Random Dice = new(1);

    private static int tricksLeft;

    [Fact]
    public void Hooks_keep_their_order_and_the_tree_stays_whole_whatever_other_hooks_do()
    {
        for (int round = 0; round < 2000; round++)
        {
            for (int i = 0; i < 8; i++)
                new SceneObject { Transform = { Parent = AnyLiving()?.Transform } }.Add<Meddler>();

            tricksLeft = 40;
            Frames(3);
            foreach (var meddler in All.Where(meddler => meddler != null))
            {
                var above = meddler.Transform.Parent?.SceneObject.ActiveInHierarchy ?? true;
                Assert.NotNull(meddler.SceneObject.Scene);
                Assert.Equal(above && meddler.SceneObject.Active && meddler.Enabled, meddler.IsRunning);
            }

            // Tricks during teardown can add or move roots, hence the loop that asks for the first
            // root again.
            tricksLeft = 10;
            while (Scenes.Active.Roots is [var root, ..])
                root.DestroyNow();

            tricksLeft = 0;
            Assert.Empty(Errors);
            // "C+-+Suu-+u-D" passes: disabled once before its start, started once, enabled again.
            // "C+SuD" fails for want of a disable.
            Assert.All(All, meddler => Assert.Matches(Meddler.WholeLife, meddler.Life));
            All.Clear();
        }
    }

    private static Meddler? AnyLiving() =>
        All.FindAll(meddler => meddler != null && meddler.SceneObject != null) is [_, ..] living
            ? living[Dice.Next(living.Count)]
            : null;

    private sealed class Meddler : Component
    {
        // Created, then any number of runs from enable (+) to disable (-), then destroyed; or never woken at all.
        public static readonly Regex WholeLife = new(@"^(C(\+-)*(\+Su*-(\+u*-)*)?D)?$");

        public Meddler() => All.Add(this);

        public string Life { get; private set; } = "";

        protected override void OnCreate() => Meddle('C');

        protected override void OnEnable() => Meddle('+');

        protected override void OnStart() => Meddle('S');

        protected override void OnUpdate() => Meddle('u');

        protected override void OnDisable() => Meddle('-');

        protected override void OnDestroy() => Meddle('D');

        private void Meddle(char hook)
        {
            Life += hook;
            // The budget drops only when the coin says go, and it may pass below zero, hence the
            // test with <=.
            if (Dice.Next(2) == 0 || tricksLeft-- <= 0 || AnyLiving() is not { } victim)
                return;

            var (owner, elsewhere) = (victim.SceneObject, AnyLiving()?.Transform);
            switch (Dice.Next(12))
            {
                case 0: owner.DestroyNow(); break;
                case 1: victim.DestroyNow(); break;
                case 2: owner.Destroy(); break;
                case 3: owner.Add<Meddler>(); break;
                case 4: owner.Copy(elsewhere); break;
                case 5: owner.Transform.Parent = null; break;
                // Moving an object under its own descendant would close a loop; then, or with no
                // target, the default case runs instead.
                case 6 when elsewhere?.IsWithin(owner.Transform) == false: owner.Transform.Parent = elsewhere; break;
                case 7 or 8: victim.Enabled = !victim.Enabled; break;
                default: owner.Active = !owner.Active; break;
            }
        }
    }
}
