/*
 * Checks that a Subject hands a new subscriber its current value with the init flag set, and
 * afterwards announces changes, even those made by a subscriber during an announcement.
 */
using Utilities;

namespace Tavorin.Library.Tests.Framework;

public class SubjectTests
{
    [Fact]
    public void A_subscriber_hears_the_current_value_and_then_changes_until_it_leaves()
    {
        var subject = new Subject<string?>("a");
        List<(bool, string?)> heard = [];
        void Hear(bool init, string? value) => heard.Add((init, value));

        subject.Subscribe(Hear);
        // A new string with equal content is no change, so values are compared by equality and not
        // by reference.
        subject.Value = new string('a', 1);
        subject.Value = null;
        subject.Value = null;
        subject.Value = "a";
        subject.Unsubscribe(Hear);
        subject.Value = "b";

        Assert.Equal([(true, "a"), (false, null), (false, "a")], heard);
    }

    [Fact]
    public void A_change_made_by_a_subscriber_is_announced_inside_the_outer_one()
    {
        var subject = new Subject<int>(0);
        List<int> heard = [];
        subject.Subscribe((_, value) => subject.Value = Math.Min(value, 5));
        subject.Subscribe((_, value) => heard.Add(value));

        // The first subscriber answers 9 by setting 5, which the second hears before the outer 9
        // arrives. The last value heard is therefore 9, while the subject holds 5.
        subject.Value = 9;

        Assert.Equal([0, 5, 9], heard);
        Assert.Equal(5, subject);
    }
}
