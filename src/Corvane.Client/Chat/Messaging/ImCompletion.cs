namespace Corvane.Client.Chat;

/// <summary>How an instant-messaging operation ended; code 0 is success. Runs on the main thread.</summary>
public delegate void ImCompletion(int code, string description, string data, string userData);
