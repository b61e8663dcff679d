"""Prints how many colours a PNG picture shows, counted over a sample of its pixels: a blank picture has one."""
import struct
import sys
import zlib


def rows(path):
    """The picture's rows of 8-bit RGB or RGBA pixels, unfiltered, with the bytes of one pixel."""
    data = open(path, 'rb').read()
    pos, compressed = 8, b''
    while pos < len(data):
        length, kind = struct.unpack('>I4s', data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b'IHDR':
            width, height, depth, colour = struct.unpack('>IIBB', body[:10])
            if depth != 8 or colour not in (2, 6):
                sys.exit(f'{path}: only 8-bit RGB and RGBA are read')
            size = 3 if colour == 2 else 4
        elif kind == b'IDAT':
            compressed += body
        pos += 12 + length

    raw = zlib.decompress(compressed)
    stride = width * size
    above = bytearray(stride)
    for y in range(height):
        start = y * (stride + 1)
        method, row = raw[start], bytearray(raw[start + 1:start + 1 + stride])
        for i in range(stride):
            left = row[i - size] if i >= size else 0
            up = above[i]
            if method == 1:
                row[i] = (row[i] + left) & 255
            elif method == 2:
                row[i] = (row[i] + up) & 255
            elif method == 3:
                row[i] = (row[i] + ((left + up) >> 1)) & 255
            elif method == 4:
                corner = above[i - size] if i >= size else 0
                guess = left + up - corner
                to_left, to_up, to_corner = abs(guess - left), abs(guess - up), abs(guess - corner)
                nearest = left if to_left <= to_up and to_left <= to_corner else up if to_up <= to_corner else corner
                row[i] = (row[i] + nearest) & 255
        yield row, size
        above = row


seen = set()
for row, size in rows(sys.argv[1]):
    seen.update(bytes(row[x:x + size]) for x in range(0, len(row), size * 7))
print(len(seen))
