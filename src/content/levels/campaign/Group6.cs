namespace Velmara.Content;

static class Group6
{
    public static LevelPlan[] Levels => Group1.Levels;
}
