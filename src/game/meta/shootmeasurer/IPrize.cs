/// <summary>Marks a record of something that can be won.</summary>
public interface IPrize;
