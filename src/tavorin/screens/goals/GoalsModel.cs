/*
 * Adds no state, because the goal counters live in the profile.
 */
namespace UI.Models;

public sealed class GoalsModel : BaseModel;
