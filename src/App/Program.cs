namespace Spider.App;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Spider patience");
        return 0;
    }
}
