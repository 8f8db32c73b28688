namespace Corvane.Protocol.Api;

public sealed class RetGetAllShopInfo : Reply<List<ShopInfo>>;
