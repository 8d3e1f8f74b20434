#!/usr/bin/env python3
"""Draws the ad pictures of the shipped configuration document (and of the ConfigServer sample)
as small PNGs: gradients, stripes, a wheel and a title in a 5x7 block font. Every picture is our own.
Usage: make_pictures.py OUT_DIR THEME   (THEME: shipped or sample)"""
import struct, sys, zlib, math, os

FONT = {
    'A': ["01110","10001","10001","11111","10001","10001","10001"], 'B': ["11110","10001","11110","10001","10001","10001","11110"],
    'C': ["01111","10000","10000","10000","10000","10000","01111"], 'D': ["11110","10001","10001","10001","10001","10001","11110"],
    'E': ["11111","10000","11110","10000","10000","10000","11111"], 'F': ["11111","10000","11110","10000","10000","10000","10000"],
    'G': ["01111","10000","10000","10011","10001","10001","01111"], 'H': ["10001","10001","11111","10001","10001","10001","10001"],
    'I': ["11111","00100","00100","00100","00100","00100","11111"], 'K': ["10001","10010","11100","10010","10001","10001","10001"],
    'L': ["10000","10000","10000","10000","10000","10000","11111"], 'M': ["10001","11011","10101","10001","10001","10001","10001"],
    'N': ["10001","11001","10101","10011","10001","10001","10001"], 'O': ["01110","10001","10001","10001","10001","10001","01110"],
    'P': ["11110","10001","10001","11110","10000","10000","10000"], 'R': ["11110","10001","10001","11110","10010","10001","10001"],
    'S': ["01111","10000","01110","00001","00001","10001","01110"], 'T': ["11111","00100","00100","00100","00100","00100","00100"],
    'U': ["10001","10001","10001","10001","10001","10001","01110"], 'V': ["10001","10001","10001","10001","01010","01010","00100"],
    'W': ["10001","10001","10001","10101","10101","11011","10001"], 'X': ["10001","01010","00100","00100","01010","10001","10001"],
    'Y': ["10001","01010","00100","00100","00100","00100","00100"], 'Z': ["11111","00010","00100","01000","10000","10000","11111"],
    '1': ["00100","01100","00100","00100","00100","00100","01110"], '2': ["01110","10001","00010","00100","01000","10000","11111"],
    '!': ["00100","00100","00100","00100","00100","00000","00100"], ' ': ["00000"] * 7, '?': ["01110","10001","00010","00100","00100","00000","00100"],
}

def png(path, w, h, pixel):
    rows = b''.join(b'\x00' + b''.join(bytes(pixel(x, y)) for x in range(w)) for y in range(h))
    chunk = lambda t, d: struct.pack('>I', len(d)) + t + d + struct.pack('>I', zlib.crc32(t + d) & 0xffffffff)
    data = b'\x89PNG\r\n\x1a\n' + chunk(b'IHDR', struct.pack('>IIBBBBB', w, h, 8, 2, 0, 0, 0)) + chunk(b'IDAT', zlib.compress(rows, 9)) + chunk(b'IEND', b'')
    open(path, 'wb').write(data)

def mix(a, b, t):
    return tuple(int(a[i] + (b[i] - a[i]) * t) for i in range(3))

def text_mask(text, scale):
    glyphs = [FONT[c] for c in text]
    width = (len(glyphs) * 6 - 1) * scale
    def on(x, y):
        gx, gy = x // scale, y // scale
        if gy < 0 or gy >= 7 or gx < 0: return False
        g, col = divmod(gx, 6)
        return g < len(glyphs) and col < 5 and glyphs[g][gy][col] == '1'
    return on, width, 7 * scale

def picture(path, w, h, top, bottom, accent, title, subtitle):
    title_on, tw, th = text_mask(title, max(2, min(h // 40, (w - 40) // (len(title) * 6))))
    sub_on, sw, sh = text_mask(subtitle, max(1, h // 90))
    tx, ty = (w - tw) // 2, int(h * 0.18)
    sx, sy = (w - sw) // 2, int(h * 0.18) + th + h // 20
    cx, cy, r = w * 0.5, h * 0.72, h * 0.18
    def pixel(x, y):
        c = mix(top, bottom, y / h)
        if ((x + y) // 18) % 5 == 0: c = mix(c, accent, 0.35)
        d = math.hypot(x - cx, y - cy)
        if r * 0.75 < d < r or d < r * 0.2: c = accent
        if title_on(x - tx, y - ty): c = (255, 255, 255)
        elif title_on(x - tx - 3, y - ty - 3): c = (0, 0, 0)
        if sub_on(x - sx, y - sy): c = accent
        if x < 4 or y < 4 or x >= w - 4 or y >= h - 4: c = accent
        return c
    png(path, w, h, pixel)

def icon(path, size, back, accent, letter):
    on, lw, lh = text_mask(letter, size // 10)
    lx, ly = (size - lw) // 2, (size - lh) // 2
    def pixel(x, y):
        d = math.hypot(x - size / 2, y - size / 2)
        c = back if d < size * 0.48 else (20, 26, 40)
        if size * 0.40 < d < size * 0.46: c = accent
        if on(x - lx, y - ly): c = (255, 255, 255)
        return c
    png(path, size, size, pixel)

THEMES = {
    # Fictional sibling games of our own making.
    'shipped': [((30, 60, 114), (14, 26, 51), (255, 138, 31), "SKY RAMP RALLY", "OUR NEXT RIDE"),
                ((58, 26, 58), (14, 26, 51), (63, 193, 201), "DONT GO YET!", "ONE MORE STUNT?"),
                ((20, 80, 60), (10, 30, 25), (255, 224, 102), "HARBOUR DRIFT", "FREE TO PLAY"),
                ((90, 30, 30), (30, 10, 10), (255, 180, 90), "NIGHT KART", "FREE TO PLAY"),
                ((255, 138, 31), (63, 193, 201), "R"), ((63, 193, 201), (255, 224, 102), "K")],
    'sample':  [((110, 20, 90), (30, 5, 25), (120, 255, 140), "SERVER SAYS HI", "A SAMPLE AD"),
                ((20, 90, 110), (5, 25, 30), (255, 120, 120), "LEAVING?", "SAMPLE EXIT AD"),
                ((60, 60, 60), (20, 20, 20), (120, 255, 140), "SAMPLE ONE", "FROM THE SERVER"),
                ((60, 60, 90), (20, 20, 30), (255, 120, 120), "SAMPLE TWO", "FROM THE SERVER"),
                ((120, 255, 140), (110, 20, 90), "S"), ((255, 120, 120), (20, 90, 110), "X")],
}

out, theme = sys.argv[1], sys.argv[2]
os.makedirs(out, exist_ok=True)
menu, exit_, more1, more2, icon1, icon2 = THEMES[theme]
picture(os.path.join(out, 'menu_ad.png'), 640, 320, *menu)
picture(os.path.join(out, 'exit_ad.png'), 600, 300, *exit_)
picture(os.path.join(out, 'more_games_1.png'), 520, 260, *more1)
picture(os.path.join(out, 'more_games_2.png'), 520, 260, *more2)
icon(os.path.join(out, 'icon_1.png'), 128, *icon1)
icon(os.path.join(out, 'icon_2.png'), 128, *icon2)
